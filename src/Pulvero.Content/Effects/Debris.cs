/*
 * Makes broken bits in two ways. Pieces and Grounds are particle systems, while OverTheRim throws
 * rigid bodies, built by Chunk, that land on a box at counter height. Grounds derives its lifetime
 * from the drop: for 1 unit, sqrt(1 / 6) is 0.41 s, in which gravity 9 covers 0.75 and the
 * starting speed adds 0.12 to 0.41. OverTheRim takes an existing particle system as the thrower's
 * source and places its box by the Jar measurements.
 */
namespace Pulvero.Content;

public static class Debris
{
    /// <summary>
    /// Applies to the thrown rigid bodies alone; the particle systems set their own. A launch at 7
    /// upwards peaks after 7 / 22 = 0.32 s, about 1.1 units up.
    /// </summary>
    private const float Gravity = 22;

    /// <summary>The pieces of something that has just broken. They bounce on collision plane 0.</summary>
    public static ParticleSystem Pieces(Color color) => new ParticleSystem(Looks.Chunks, Materials.Lit)
    {
        Burst = 16,
        Emitter = Emitter.Cone((10, 70), (0, 0.3f)),
        Speed = (2, 6),
        Gravity = 16,
        Lifetime = (1.2f, 1.8f),
        Size = (0.16f, 0.36f),
        SizeOverLife = Looks.Pop,
        Angle = (0, 360),
        Spin = (-600, 600),
        StartColor = color,
        Lightness = (-0.1f, 0.2f),
        Wall = (0.9f, 0),
        Bounce = 0.5f,
    }.At();

    /// <summary>Ground coffee falling from its origin while it is played.</summary>
    public static ParticleSystem Grounds(float drop = 1) => new ParticleSystem(Looks.Chunks, Materials.Lit)
    {
        PlaysOnEnable = false,
        Rate = 190,
        Emitter = Emitter.Cone((160, 180), (0, 0.15f)),
        Speed = (0.3f, 1),
        Gravity = 9,
        Lifetime = MathF.Sqrt(drop / 6),
        Size = (0.05f, 0.11f),
        Angle = (0, 360),
        Spin = (-400, 400),
        StartGradient = new(Palette.Chocolate, Palette.Bark),
    }.At();

    /// <summary>For an effect at the blade: chunks that leap over the rim and bounce on the counter.</summary>
    internal static SceneObject OverTheRim(ParticleSystem source) => new SceneObject("Rim").At(y: Jar.RimHeight - 0.2f).With(
        new BoxCollider(new(9, 1, 5)) { Centre = new(0, 0.2f - Jar.RimHeight - Jar.CounterDepth - 0.5f, 0) },
        new ChunkThrower
        {
            source = source,
            chunk = Chunk(),
            interval = 0.55f,
            velocities = [new(-1.6f, 7, -0.9f), new(1.1f, 7.6f, -1.4f), new(-1.1f, 8, -1.2f), new(-1.7f, 7.4f, 0.3f)],
        });

    private static RigidBody Chunk()
    {
        // Shared by the removal and the animation: the piece starts to pop out at 2.05 s, 0.25 s
        // before the object is destroyed.
        const float seconds = 2.3f;
        // The mesh is a child object, so its scale and the closing animation leave the sphere
        // collider on the parent alone.
        var piece = new SceneObject("Piece").Scaled(0.34f).With(new MeshRenderer(ParticleArt.Chunk, Materials.Lit));
        var thud = new ExtendedRigidbody.CollisionFeedback
        {
            Name = "Counter",
            minImpact = 3,
            maxImpact = 100,
            volume = 0.02f,
            randomPitch = 0.2f,
            sounds = Sfx.ChunkImpacts,
            effects = [Thud()],
            alignEffectToSurface = true,
        };
        return new RigidBody { Gravity = Gravity, Bounce = 0.36f, Friction = 0.12f, AngularVelocity = new(7, 3, 9) }
            .On(new SceneObject("Chunk").With(
                piece,
                new SphereCollider(0.14f),
                new ExtendedRigidbody { collisionSets = [thud] },
                new GameEffect { lifetime = seconds, destroyOnEnd = true },
                Animator.Playing(new Clip().PopOut(piece, delay: seconds - 0.25f))));
    }

    /// <summary>
    /// The drops live 0.26 s, just under the effect's 0.3 s, so they are gone before it removes
    /// itself.
    /// </summary>
    private static GameEffect Thud() => EffectBuilding.OneShot("Thud", 0.3f, new ParticleSystem(Looks.Droplets, Materials.Lit)
    {
        Burst = 5,
        Emitter = Emitter.Cone((45, 65), 0.1f),
        Speed = (2, 3),
        Gravity = 12,
        Lifetime = 0.26f,
        Size = 0.09f,
        SizeOverLife = Looks.Pop,
        StartColor = Palette.Cream,
    }.At());
}
