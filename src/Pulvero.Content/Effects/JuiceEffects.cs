/*
 * Builds the liquid effects: poured streams, the running blender, drips and puke. Pour and Drips
 * are the shared recipes, and Drips also serves GoreEffects. A StreamEffect uses one floor object
 * in three roles, as its floor field, as a collision plane and as a carried child, so all three
 * have to stay the same object. Drips relies on a short life: gravity 9 moves a drop 4.5 * 0.4 *
 * 0.4 = 0.72 units in the default 0.4 s.
 */
namespace Pulvero.Content;

public static class JuiceEffects
{
    /// <summary>Pours straight down from its origin onto its floor.</summary>
    public static StreamEffect Stream() => Pour("BlenderStream", width: 0.2f).Colored(Palette.Orange);

    public static StreamEffect CoffeeStream() => Pour("CoffeeStream", width: 0.12f).Colored(Palette.Bark);

    /// <summary>Stands at the blade: a whirl of juice in the jar, and now and then a chunk over the rim.</summary>
    public static GameEffect Blending()
    {
        var jar = new Jar();
        // The two lashes start on opposite sides of the axis. As hands out the chunk system, so
        // that OverTheRim gets the same one that whirls in the jar.
        var effect = new GameEffect().Made("BlenderVegetableTop",
            jar.Churn(), Jar.Lash(0.8f), Jar.Lash(-0.8f), jar.Spray(rate: 38, speed: 9), jar.Chunks(rate: 14).As(out var chunks));
        return effect.Carrying(jar.Floor, Debris.OverTheRim(chunks)).OnDemand().Colored(Palette.Orange);
    }

    /// <summary>Stands on an ingredient's cut face.</summary>
    public static GameEffect Dripping() => Drips("DrippingJuice", rate: 5, radius: 0.25f).OnDemand();

    /// <summary>Comes out of a mouth toward -z.</summary>
    public static StreamEffect Puke()
    {
        var floor = new SceneObject("Floor").At(y: -9);
        // At 50 particles a second and speed 4.5 they leave 0.09 units apart, far less than their
        // size, so the gush has no gaps. In world space, what is already out does not follow the
        // mouth.
        var gush = new ParticleSystem(new StreamLook { Wobble = 0.25f }, Materials.Lit)
        {
            InWorldSpace = true,
            Rate = 50,
            Emitter = Emitter.Cone(0).Aimed(0.25f, 0, -1),
            Speed = 4.5f,
            Gravity = 20,
            Size = 0.9f,
            SizeOverLife = Curve.Through((0, 0.55f), (0.4f, 1), (1, 1.1f)),
            Sway = (0.16f, 4),
            StartColor = Palette.Lime,
            CollisionPlanes = [floor],
            DiesOnPlanes = true,
        };
        // Unlike the gush, the bits have no collision plane and fall past the floor.
        var bits = new ParticleSystem(Looks.Droplets, Materials.Lit)
        {
            InWorldSpace = true,
            Rate = 36,
            Emitter = Emitter.Cone((8, 34)).Aimed(0.2f, 0.15f, -1),
            Speed = (4, 7),
            Gravity = 20,
            Size = (0.18f, 0.42f),
            SizeOverLife = Looks.Pop,
            StartGradient = new(Palette.Lime, Palette.PearGreen, Palette.Leaf),
        };
        return new StreamEffect { floor = floor }.Made("Puke", gush.At(), bits.At()).Carrying(floor).OnDemand();
    }

    /// <summary>Short-lived, so that a drop never falls through the bottom of the jar.</summary>
    internal static GameEffect Drips(string name, float rate, float radius, float seconds = 0.4f) => EffectBuilding.Endless(name,
        new ParticleSystem(Looks.Droplets, Materials.Lit)
        {
            InWorldSpace = true,
            Rate = rate,
            Emitter = Emitter.Cone(180, (0, radius)),
            Gravity = 9,
            Lifetime = seconds,
            Size = (0.13f, 0.22f),
            SizeOverLife = Looks.Pop,
        }.At());

    /// <summary>
    /// Particle sizes follow the width: at 0.2 the ripples are 0.84 wide and the splash drops 0.07
    /// to 0.14.
    /// </summary>
    private static StreamEffect Pour(string name, float width)
    {
        var floor = new SceneObject("Floor").At(y: -2.5f);
        var splash = new ParticleSystem(Looks.Droplets, Materials.Lit)
        {
            Emitter = Emitter.Cone((10, 24), width / 2),
            Speed = (2.2f, 3.6f),
            Gravity = 18,
            Lifetime = 0.4f,
            Size = (width * 0.35f, width * 0.7f),
            SizeOverLife = Looks.Pop,
            Lightness = (0, 0.25f),
            CollisionPlanes = [floor],
            DiesOnPlanes = true,
        };
        var ripples = new ParticleSystem(new MeshLook(ParticleArt.Ripple), Materials.Lit)
        {
            Lifetime = 0.4f,
            Gravity = 0.5f,
            Size = width * 4.2f,
            SizeOverLife = Looks.Swell,
            Lightness = 0.3f,
        };
        var froth = new ParticleSystem(Looks.Beads, Materials.Lit)
        {
            Emitter = Emitter.Cone(80, width / 2),
            Speed = (0.2f, 0.6f),
            Lifetime = 0.35f,
            Size = (width * 0.6f, width * 1.1f),
            SizeOverLife = Looks.Twinkle,
            Lightness = (0.1f, 0.4f),
        };
        // The stream reaches its floor after about 0.43 s, the time at which 3.2 * t + 6 * t * t
        // is 2.5. A lifetime of 1 covers 9.2 units, so a floor moved lower than that would not be
        // reached.
        var pour = new ParticleSystem(new StreamLook { Wobble = 0.22f }, Materials.Lit)
        {
            Rate = 70,
            Emitter = Emitter.Cone(180),
            Speed = 3.2f,
            Gravity = 12,
            Lifetime = 1,
            Size = width,
            Sway = (0.018f, 5),
            SizeOverLife = Curve.Through((0, 1.1f), (0.4f, 0.85f)),
            CollisionPlanes = [floor],
            DiesOnPlanes = true,
            Splashes = [(splash, 0.4f), (ripples, 0.08f), (froth, 0.35f)],
        };
        // Splash, ripples and froth are spawned through Splashes, yet they belong in Made too:
        // this gives them objects under the effect and puts them in the list that OnDemand walks.
        return new StreamEffect { floor = floor }
            .Made(name, pour.At(), splash.At(), ripples.At(), froth.At()).Carrying(floor).OnDemand();
    }
}
