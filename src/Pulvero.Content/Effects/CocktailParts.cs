/*
 * Provides the building blocks that CocktailEffects combines, some of which CocktailEmblems also
 * uses for icons. Each method returns a new particle system already placed on the glass, while the
 * models are built once and shared. Models take the rim as height 0, and CocktailEffects lifts
 * them to Rim. Negative z is the side nearer the viewer.
 */
namespace Pulvero.Content;

/// <summary>The particles and props of the cocktail effects, for a glass that stands on the origin.</summary>
internal static class CocktailParts
{
    /// <summary>
    /// Both the systems here and the props in CocktailEffects are placed by this height, so
    /// changing it moves them together. Fizz has its own height, on the wall of the glass.
    /// </summary>
    public const float Rim = 2.1f;

    /// <summary>
    /// Each cube is tilted, moved 0.3 outwards and only then turned round the axis, to 50, 170 and
    /// 290 degrees. Turning before the move would leave all three on the same side.
    /// </summary>
    public static readonly Model IceCubes = Repeat(3, i => RoundedBox(0.5f, 0.5f, 0.5f, 0.12f, 2)
        .Turned(20 + i * 25, i * 40, 25 - i * 30).At(0.3f, 0.1f + i * 0.06f).Turned(y: 50 + i * 120))
        .Gradient(Palette.Aqua, Palette.Ice, Palette.White).Gloss().Glow(0.3f);

    /// <summary>
    /// The last turn tilts wire and coating together. Moving the tip means changing the offsets
    /// that Sparkler gives its flares and sparks too.
    /// </summary>
    public static readonly Model SparklerStick = Cylinder(0.025f, 0.6f, sides: 6).Paint(Palette.Silver).At(y: -0.2f)
        .With(Capsule(0.055f, 0.85f, 8).Paint(Palette.Slate).At(y: 0.78f)).Turned(z: 14);

    /// <summary>
    /// Nine lumps at steps of 40 degrees close the ring. The cones are turned over to hang as
    /// icicles, with lengths that cycle through 0.35, 0.52 and 0.69. Each needs its own turn round
    /// the axis, because it is joined to a lump that has already been turned.
    /// </summary>
    public static readonly Model SnowCap = Repeat(9, i =>
        Ellipsoid(0.27f, 0.17f, 0.27f, 10).At(0.52f, i % 2 * 0.05f).Turned(y: i * 40)
        .With(Cone(0.1f, 0.35f + i % 3 * 0.17f, 6, 1).Turned(x: 180).Paint(Palette.Ice).At(0.72f).Turned(y: i * 40)))
        .With(Ellipsoid(0.5f, 0.42f, 0.5f, 12).At(y: 0.08f)).Gloss(0.7f).Glow(0.35f);

    /// <summary>
    /// The coil runs through 28 radians, about 4.5 turns, while it climbs 0.8. Its 40 steps give
    /// about nine to a turn; far fewer would make it look angular. The ball hides the upper end.
    /// </summary>
    public static readonly Model Antenna =
        Tube(t => new(0.11f * MathF.Cos(t * 28), t * 0.8f, 0.11f * MathF.Sin(t * 28)), _ => 0.03f, 40, 5)
        .Paint(Palette.Silver).With(Sphere(0.19f, 12).Paint(Palette.Red).Glow(0.5f).At(y: 0.92f)).Gloss();

    /// <summary>
    /// Iris and pupil each stand out a little from what lies beneath: the ball reaches z -0.3, the
    /// iris -0.245 - 0.08 = -0.325 and the pupil -0.345. Less depth would bury them.
    /// </summary>
    public static readonly Model Eyeball = Sphere(0.3f, 14).With(
        Ellipsoid(0.17f, 0.17f, 0.08f, 12).Paint(Palette.Leaf).At(z: -0.245f),
        Ellipsoid(0.09f, 0.09f, 0.05f, 10).Paint(Palette.Ink).At(z: -0.295f)).Gloss().At(0.12f, 0.16f, -0.2f);

    /// <summary>
    /// The sideways bend grows with the square of t, so the pod hangs straight at first and curls
    /// at the end. Its radius falls from about 0.17 to 0.17 * sqrt(0.02) = 0.024; the 1.02 keeps
    /// the root above zero, for a blunt tip.
    /// </summary>
    public static readonly Model Chilli = Tube(t => new(0.35f * t * t, -1.0f * t, 0), t => 0.17f * MathF.Sqrt(1.02f - t), 10, 10)
        .Paint(Palette.Red).Gloss()
        .With(Ellipsoid(0.17f, 0.1f, 0.17f, 10).Paint(Palette.Leaf).At(y: 0.12f))
        .With(Capsule(0.04f, 0.3f, 6).Paint(Palette.Leaf).At(y: 0.28f))
        .Turned(z: -15).At(-0.4f, 0.25f, -0.72f);

    /// <summary>Things that float up out of the drink.</summary>
    public static ParticleSystem Rising(ParticleLook look, float rate, Spread size, params Color[] colors) =>
        new ParticleSystem(look, look is MeshLook ? Materials.Lit : Looks.Picture)
        {
            Burst = 2,
            Rate = rate,
            Emitter = Emitter.Cone((0, 26), (0.1f, 0.5f)),
            Speed = (0.7f, 1.4f),
            Lifetime = (1.1f, 1.7f),
            Size = size,
            SizeOverLife = Looks.Pop,
            Angle = (-18, 18),
            Sway = (0.1f, 0.9f),
            StartGradient = new(colors) { IsStepped = true },
        }.At(y: Rim);

    /// <summary>Tiny bubbles on the near wall, since the drink hides what is inside it.</summary>
    public static ParticleSystem Fizz() => new ParticleSystem(Looks.Bubbles, Looks.Picture)
    {
        Rate = 14,
        Emitter = Emitter.Box(0.8f, 0.6f, 0),
        Speed = (0.5f, 0.9f),
        Gravity = -0.4f,
        Lifetime = 1.2f,
        Size = (0.08f, 0.18f),
        SizeOverLife = Looks.Pop,
        Sway = (0.03f, 2),
    }.At(y: 0.65f, z: -0.7f);

    /// <summary>Cold or magic vapour that rolls over the rim and sinks.</summary>
    public static ParticleSystem Mist(Color color) => new ParticleSystem(Looks.Glows, Looks.Picture)
    {
        Rate = 10,
        Emitter = Emitter.Cone(80, 0.55f),
        Speed = 0.6f,
        Drag = 1,
        Gravity = 0.9f,
        Lifetime = 1.6f,
        Size = (0.8f, 1.2f),
        SizeOverLife = Looks.Swell,
        AlphaOverLife = Looks.Twinkle,
        StartColor = color with { A = 0.45f },
    }.At(y: Rim);

    /// <summary>
    /// Negative speeds send the flakes down from 1.1 above the rim. They fall between 0.5 * 1.6 =
    /// 0.8 and 0.9 * 2.4 = 2.16, so some vanish above the rim and others pass it.
    /// </summary>
    public static ParticleSystem Snow(float rate) => new ParticleSystem(new BillboardLook(ParticleArt.Snowflake), Looks.Picture)
    {
        Burst = 2,
        Rate = rate,
        Emitter = Emitter.Box(2.3f, 0.8f, 1),
        Speed = (-0.9f, -0.5f),
        Lifetime = (1.6f, 2.4f),
        Size = (0.22f, 0.44f),
        SizeOverLife = Looks.Pop,
        Spin = (-90, 90),
        Sway = (0.12f, 0.6f),
        StartGradient = new(Palette.White, Palette.Ice),
    }.At(y: Rim + 1.1f, z: -0.3f);

    /// <summary>
    /// Drag and gravity bend the fast sparks into short arcs. The position is not relative to the
    /// rim, so callers add Rim themselves. At Sparkler's rate of 85 and a mean lifetime of 0.375,
    /// about 32 are alive at once.
    /// </summary>
    public static ParticleSystem Sparks(float rate, float x, float y, Gradient colors) =>
        new ParticleSystem(Looks.Sparks, Looks.Picture)
        {
            Rate = rate,
            Emitter = Emitter.Circle(0.1f),
            Speed = (2.5f, 5),
            Drag = 2.5f,
            Gravity = 3,
            Lifetime = (0.25f, 0.5f),
            Size = 0.15f,
            SizeOverLife = Looks.Fade,
            StartGradient = colors,
        }.At(x, y);

    /// <summary>
    /// A rate of 14 and a lifetime of 0.22 keep about three pictures overlapping. Their varied
    /// sizes and angles make the light flicker while it stays in one place.
    /// </summary>
    public static ParticleSystem Flare(ParticleLook look, float size, float x, float y, Color color) =>
        new ParticleSystem(look, Looks.Picture)
        {
            Rate = 14,
            Lifetime = 0.22f,
            Size = (size * 0.7f, size),
            SizeOverLife = Looks.Twinkle,
            Angle = (0, 90),
            StartColor = color,
        }.At(x, y, -0.2f);

    /// <summary>One layer of tongues of fire; nearer layers are drawn over farther ones.</summary>
    public static ParticleSystem Fire(float size, float z, params Color[] colors) =>
        new ParticleSystem(new BillboardLook(ParticleArt.Flame), Looks.Picture)
        {
            Rate = 22,
            Emitter = Emitter.Box(size * 0.7f, 0.05f, 0),
            Speed = (size * 0.3f, size),
            Gravity = -3.2f * size,
            Lifetime = (0.45f, 0.7f),
            Size = (size * 0.7f, size),
            SizeOverLife = Curve.Through((0, 0.5f), (0.2f, 1), (1, 0)),
            Angle = (-10, 10),
            Sway = (0.05f, 2),
            ColorOverLife = new(colors),
        }.At(y: Rim + size * 0.25f, z: z);

    /// <summary>Pictures that circle over the glass.</summary>
    public static ParticleSystem Circling(Texture picture, float flutter, Spread size) =>
        new ParticleSystem(new BillboardLook(picture) { Flutter = flutter }, Looks.Picture)
        {
            // Shows one picture at once; at a rate of 1.5 the next would otherwise leave the air
            // empty for about 0.67 of a second.
            Burst = 1,
            Rate = 1.5f,
            Emitter = Emitter.Cone((15, 25), 0.6f),
            Speed = (0.5f, 0.8f),
            Lifetime = 2.2f,
            Size = size,
            SizeOverLife = Looks.Pop,
            Angle = (-15, 15),
            Swirl = 150,
            Sway = (0.1f, 1.5f),
        }.At(y: Rim + 0.2f);
}
