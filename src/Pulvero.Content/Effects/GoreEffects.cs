/*
 * Builds the whirling and dripping effects for gore. Light and Heavy pass Whirl a recipe that
 * picks systems from one Jar, and Heavy adds churn and chunks. Both wait to be played, while
 * Dripping starts as soon as it appears.
 */
namespace Pulvero.Content;

/// <summary>A hand in the blade. Until the rules give them a colour of blood, these are harmless party colours.</summary>
public static class GoreEffects
{
    public static GameEffect Light() => Whirl("LightGore", jar => [jar.Spray(rate: 34, speed: 7), Stars(rate: 7)]);

    public static GameEffect Heavy() =>
        Whirl("HeavyGore", jar => [jar.Churn(), jar.Spray(rate: 70, speed: 9.5f), jar.Chunks(rate: 14), Stars(rate: 12)]);

    public static GameEffect Dripping() =>
        JuiceEffects.Drips("DrippingBlood", rate: 9, radius: 0.4f, seconds: 0.7f).Colored(Palette.Red);

    private static GameEffect Whirl(string name, Func<Jar, ParticleSystem[]> systems)
    {
        var jar = new Jar();
        // Made comes first because OnDemand walks the systems it stores. The floor carried here
        // must be the one the jar's systems collide with, hence one jar for both.
        var effect = new GameEffect().Made(name, systems(jar)).Carrying(jar.Floor).OnDemand();
        effect.SetParticleColor(Looks.Party);
        return effect;
    }

    private static ParticleSystem Stars(float rate) => new ParticleSystem(Looks.Stars, Looks.Picture)
    {
        Rate = rate,
        Emitter = Emitter.Cone((25, 60), 1),
        Speed = (4, 6),
        Drag = 2,
        Gravity = 3,
        Lifetime = 0.65f,
        Size = (0.35f, 0.6f),
        SizeOverLife = Looks.Pop,
        Spin = (-300, 300),
        Lightness = (0, 0.3f),
    }.At(y: Jar.RimHeight);
}
