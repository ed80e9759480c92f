/*
 * Supplies the particle systems that JuiceEffects and GoreEffects mix into a running blender.
 * Heights are measured from the blade at y 0. Churn, Spray and Chunks collide with this instance's
 * Floor, so an effect that uses them also has to carry that object. Lash needs no instance, since
 * it uses neither floor nor wall.
 */
namespace Pulvero.Content;

/// <summary>The inside of a blender's jar as seen from its blade, and particles that whirl round in it.</summary>
internal sealed class Jar
{
    public const float RimHeight = 2.4f;
    /// <summary>
    /// Distance from the blade down to the counter. In Debris.OverTheRim the box centre lands at
    /// 2.2 - 5.6 = -3.4, and half its height of 1 puts its top at -2.9.
    /// </summary>
    public const float CounterDepth = 2.9f;

    private static readonly (float Radius, float Flare) wall = (0.86f, 0.11f);
    /// <summary>
    /// Drawn after ordinary transparent things and before Looks.Picture, which is at + 20.
    /// </summary>
    private static readonly Material whirl = new(Shaders.Whirl) { Queue = RenderQueue.Transparent + 1, Blend = BlendMode.Alpha };

    public SceneObject Floor { get; } = new SceneObject("Jar floor").At(y: -0.25f);

    /// <summary>The boiling pool round the blade.</summary>
    public ParticleSystem Churn() => new ParticleSystem(new MeshLook(ParticleArt.Dollop), whirl)
    {
        Rate = 36,
        Emitter = Emitter.Cone((0, 40), (0.45f, 0.6f)),
        Speed = (0.3f, 1.5f),
        Gravity = 7,
        Lifetime = 0.5f,
        Swirl = 620,
        Size = (0.55f, 0.75f),
        SizeOverLife = Looks.Pop,
        Lightness = (0, 0.14f),
        Wall = wall,
        Bounce = 0,
        CollisionPlanes = [Floor],
    }.At(y: -0.1f);

    /// <summary>A lash of juice that winds up the wall.</summary>
    public static ParticleSystem Lash(float x)
    {
        var lash = new ParticleSystem(new StreamLook { Wobble = 0.35f }, whirl)
        {
            Rate = 45,
            Emitter = Emitter.Cone(0).From(x, 0, 0),
            Speed = 3.6f,
            Lifetime = 0.42f,
            Swirl = 560,
            Size = 0.24f,
            SizeOverLife = Curve.Through((0.1f, 1), (0.6f, 0.6f), (1, 0)),
            Sway = (0.05f, 3),
        }.At(y: -0.2f);
        // The emitter sits x off the axis, so turning its object once per 0.55 s sweeps the source
        // round the jar. Particles rise about 3.6 * 0.42 = 1.5 units and die below the rim.
        lash.Object.Add(Animator.Playing(Clip.Loop(0.55f).Spin(lash.Object, y: -360)));
        return lash;
    }

    public ParticleSystem Spray(float rate, float speed) => new ParticleSystem(Looks.Droplets, Materials.Lit)
    {
        Burst = 8,
        Rate = rate,
        Emitter = Emitter.Cone((4, 26), (0.3f, 0.7f)),
        Speed = (speed / 2, speed),
        Gravity = 17,
        Lifetime = (0.45f, 0.75f),
        Swirl = 300,
        Size = (0.12f, 0.27f),
        SizeOverLife = Looks.Pop,
        Lightness = (0, 0.2f),
        Wall = wall,
        CollisionPlanes = [Floor],
    }.At();

    public ParticleSystem Chunks(float rate) => new ParticleSystem(Looks.Chunks, Materials.Lit)
    {
        Burst = 3,
        Rate = rate,
        Emitter = Emitter.Cone((6, 28), 0.5f),
        Speed = (5, 8.5f),
        Gravity = 17,
        Lifetime = (0.55f, 0.8f),
        Swirl = 380,
        Size = (0.22f, 0.4f),
        SizeOverLife = Looks.Pop,
        Angle = (0, 360),
        Spin = (-700, 700),
        Lightness = (-0.05f, 0.35f),
        Wall = wall,
        Bounce = 0.6f,
        CollisionPlanes = [Floor],
    }.At();
}
