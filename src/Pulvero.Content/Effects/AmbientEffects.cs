/*
 * Builds particle effects for drops on a glass, decay round an ingredient, steam and glints. The
 * methods that return a GameEffect wrap their systems through EffectBuilding.Endless; the others
 * hand back bare particle systems. CocktailEffects places the internal ones over a glass, so a
 * change to their rates or sizes shows there too. Each call makes new systems, which share the
 * static looks.
 */
namespace Pulvero.Content;

public static class AmbientEffects
{
    private static readonly ParticleLook dew = new BillboardLook(ParticleArt.Dew);
    private static readonly ParticleLook flies = new BillboardLook(ParticleArt.Fly);
    private static readonly ParticleLook wisps = new BillboardLook(ParticleArt.Wisp);
    /// <summary>
    /// Has the same picture as wisps but is a separate look, so that fading from above applies to
    /// Steam and not to Stink.
    /// </summary>
    private static readonly ParticleLook steam = new BillboardLook(ParticleArt.Wisp) { FadesFromAbove = true };

    /// <summary>Beads that run down the outside of a glass standing on the origin.</summary>
    public static GameEffect Condensation(float radius = 0.66f, float height = 2) => EffectBuilding.Endless("Condensation",
        new ParticleSystem(dew, Looks.Picture)
        {
            Burst = 4,
            Rate = 4,
            Emitter = Emitter.Box(radius * 1.3f, height * 0.4f, 0),
            Gravity = height / 6,
            Lifetime = (1.4f, 2),
            Size = (0.1f, 0.2f),
            SizeOverLife = Looks.Pop,
            StartColor = Palette.White with { A = 0.8f },
        }.At(y: height * 0.7f, z: -radius));

    /// <summary>Flies and stink round an ingredient that hangs from the origin.</summary>
    public static GameEffect Rotten() =>
        EffectBuilding.Endless("Rotten", Flies().At(y: -0.7f), Stink().At(y: -1), Fumes().At(y: -1));

    /// <summary>Rises from a hot drink once it is played. Seen from above it fades, or it would pass for milk on the coffee.</summary>
    public static ParticleSystem Steam(float radius = 0.4f) => new ParticleSystem(steam, Looks.Picture)
    {
        PlaysOnEnable = false,
        Rate = 3,
        Emitter = Emitter.Cone((0, 6), (0, radius)),
        Speed = (0.6f, 0.9f),
        Lifetime = (1.4f, 1.9f),
        Size = (0.9f, 1.3f),
        SizeOverLife = Looks.Swell,
        AlphaOverLife = Looks.Twinkle,
        Sway = (0.07f, 0.5f),
        StartColor = Palette.White with { A = 0.6f },
    }.At();

    /// <summary>Glints that come and go round something precious.</summary>
    public static GameEffect Sparkles(float radius = 1.5f) =>
        EffectBuilding.Endless("Sparkles", Glints(radius, Looks.Golden).At(z: -0.5f));

    /// <summary>
    /// The rate grows with the radius so that a larger ring does not look emptier: 6 * 1.5 = 9 for
    /// the default of Sparkles. Starting at 40% of the radius keeps the glints off the middle.
    /// </summary>
    internal static ParticleSystem Glints(float radius, Gradient colors) => new(Looks.Sparkles, Looks.Picture)
    {
        Rate = 6 * radius,
        Emitter = Emitter.Circle((radius * 0.4f, radius)),
        Speed = 0.2f,
        Lifetime = (0.6f, 1),
        Size = (0.3f, 0.65f),
        SizeOverLife = Looks.Twinkle,
        Spin = (-60, 60),
        StartGradient = colors,
    };

    /// <summary>
    /// The burst shows two flies at once, and a rate of 1.3 over a lifetime of 2.6 then keeps about
    /// three in the air. The speed range crosses zero, so they drift both up and down.
    /// </summary>
    internal static ParticleSystem Flies() => new(flies, Looks.Picture)
    {
        Burst = 2,
        Rate = 1.3f,
        Emitter = Emitter.Cone(0, (0.8f, 1.05f)),
        Speed = (-0.1f, 0.2f),
        Lifetime = 2.6f,
        Size = 0.34f,
        SizeOverLife = Looks.Pop,
        Swirl = 190,
        Sway = (0.2f, 1.9f),
    };

    internal static ParticleSystem Stink() => new(wisps, Looks.Picture)
    {
        Rate = 3,
        Emitter = Emitter.Cone((0, 12), (0.4f, 0.8f)),
        Speed = (0.7f, 1),
        Lifetime = 1.5f,
        Size = (0.8f, 1.1f),
        SizeOverLife = Looks.Swell,
        AlphaOverLife = Looks.Twinkle,
        Sway = (0.08f, 0.8f),
        StartColor = Palette.Lime,
    };

    /// <summary>
    /// Pear green stands in when no colour is given. The alpha is replaced by 0.4 either way, so a
    /// caller's own alpha has no effect. Negative gravity makes the clouds rise.
    /// </summary>
    internal static ParticleSystem Fumes(Color? color = null) => new(Looks.Glows, Looks.Picture)
    {
        Rate = 4,
        Emitter = Emitter.Sphere(0.5f),
        Speed = 0.25f,
        Gravity = -0.4f,
        Lifetime = 1.6f,
        Size = (1.2f, 1.7f),
        AlphaOverLife = Looks.Twinkle,
        StartColor = (color ?? Palette.PearGreen) with { A = 0.4f },
    };
}
