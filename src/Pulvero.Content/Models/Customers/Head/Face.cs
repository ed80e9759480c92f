/*
 * Builds the eye, mouth, brow and tear meshes for one skull and iris colour. The constructor
 * describes each feature as a function of a FacePainter, and Painted runs that function twice,
 * with a fine and a coarse painter, to make one mesh with a distant twin. Paths and edges are
 * written in flat x and y, and the painter projects them onto the skull. A screen face takes the
 * same route, but Inked replaces its colours with the glowing iris. FaceParts later turns the
 * meshes into objects.
 */
namespace Pulvero.Content;

/// <summary>Every pair of eyes and every mouth of one kind of face, shaped to its skull.</summary>
internal sealed class Face : Asset
{
    /// <summary>
    /// These constants and the colours below must stay above the ready-made faces: static
    /// initialisers run from top to bottom, and the constructor already reads them.
    /// </summary>
    private static readonly Vector2 EyeCentre = new(0.335f, 0.04f), EyeRadii = new(0.172f, 0.205f);

    // An iris that is tucked under the upper lid looks friendly; one with white all round it stares.
    private static readonly Vector2 Gaze = EyeCentre + new Vector2(-0.022f, 0.016f);

    private static readonly Color Dark = Color.Hex(0x2B1638), Throat = Color.Hex(0x7A1733), Tongue = Color.Hex(0xFF7188);

    public static readonly Face Brown = new(Heads.Skull(), Color.Hex(0x8A4A24));
    public static readonly Face Blue = new(Heads.Skull(), Color.Hex(0x2F86D8));
    public static readonly Face BrownLashed = new(Heads.Skull(), Color.Hex(0x8A4A24), lashes: true);
    public static readonly Face GreenLashed = new(Heads.Skull(), Color.Hex(0x2A9C6A), lashes: true);

    private readonly FacePainter near, far;
    private readonly Color iris;
    private readonly bool lashes, isScreen;

    /// <param name="isScreen">The features shine in the colour of the iris, as on a robot's display.</param>
    public Face(Clay skull, Color iris, bool lashes = false, bool isScreen = false)
    {
        (near, far, this.iris, this.lashes, this.isScreen) = (new(skull, false), new(skull, true), iris, lashes, isScreen);
        // The painters and flags must be set before this, since Painted and Inked use them at
        // once. Lid paths are offsets from the eye's centre for t from -1 to 1. Shut sags to -0.07
        // in the middle, Beaming arches to 0.08, and Squeezed folds into a wedge with its tip
        // toward the nose.
        Eyes = new()
        {
            [EyeShape.Open] = Painted(isScreen ? LitEyes : OpenEyes),
            [EyeShape.Shut] = Lids(t => new(0.16f * t, -0.07f + 0.07f * t * t)),
            [EyeShape.Beaming] = Lids(t => new(0.155f * t, 0.08f - 0.13f * t * t)),
            [EyeShape.Squeezed] = Lids(t => new(0.25f * MathF.Abs(t) - 0.13f, 0.11f * t)),
        };
        // Open mouths give an upper lip and a depth, closed ones a single line. Content has its
        // ends above its middle and Frown below. Queasy runs through almost three waves, which the
        // default 10 steps would render too roughly.
        Mouths = new()
        {
            [MouthShape.Smile] = Painted(p => OpenMouth(p, 0.235f, x => -0.385f + 0.06f * x * x, 0.185f)),
            [MouthShape.Grin] = Painted(p => OpenMouth(p, 0.31f, x => -0.335f + 0.055f * x * x, 0.27f)),
            [MouthShape.Content] = Line(t => new(0.21f * t, -0.45f + 0.1f * t * t)),
            [MouthShape.Sip] = Painted(Pucker),
            [MouthShape.Frown] = Line(t => new(0.17f * t, -0.4f - 0.085f * t * t)),
            [MouthShape.Wry] = Line(t => new(0.19f * t, -0.43f - 0.06f * t - 0.02f * t * t + 0.05f * MathF.Max(-t - 0.55f, 0))),
            [MouthShape.Queasy] = Line(t => new(0.22f * t, -0.44f + 0.028f * MathF.Cos(t * 9)), steps: 24),
            [MouthShape.Retch] = Painted(p => OpenMouth(p, 0.24f, x => -0.32f - 0.13f * x * x * x * x, 0.26f).With(TongueOut(p))),
        };
        // Has to be set before the brow is painted, because the brow is shifted by it.
        BrowPlace = near.Point(new(0.35f, 0.385f));
        // Moving the stroke back to the origin lets the brow turn about its own middle; FaceParts
        // puts it back at BrowPlace.
        Brow = Painted(
            p => p.Stroke(t => new(0.35f + 0.135f * t, 0.4f - 0.035f * t * t - 0.015f * t), lashes ? 0.034f : 0.046f, 6, 0.02f)
                .At(-BrowPlace).Gloss(0.15f));
        Tear = Lathe(Profile.Smooth((0, -0.07f), (0.058f, -0.02f), (0.035f, 0.05f), (0, 0.12f)), 10, 2)
            .Paint(Palette.Aqua).Gloss().Glow(0.3f).At(near.Point(new(0.45f, -0.2f), 0.02f)).ToMesh();
    }

    public Dictionary<EyeShape, Mesh> Eyes { get; }

    public Dictionary<MouthShape, Mesh> Mouths { get; }

    /// <summary>The +x brow, about its own middle. It is white, to be coloured like the hair.</summary>
    public Mesh Brow { get; }

    public Vector3 BrowPlace { get; }

    public Mesh Tear { get; }

    public override void Prepare()
    {
        // A character lists its face as one asset, so the call is passed on to these meshes.
        foreach (var mesh in Eyes.Values.Concat(Mouths.Values).Append(Brow))
            mesh.Prepare();
    }

    /// <summary>
    /// Bulge of the eyeball: 0.03 at the eye's centre, 0.0225 halfway to the rim and 0 on it.
    /// Taking the absolute x makes it serve both eyes, which the unmirrored glints need.
    /// </summary>
    private static float Dome(Vector2 place) =>
        0.03f * (1 - ((place with { X = MathF.Abs(place.X) } - EyeCentre) / EyeRadii).LengthSquared());

    private Mesh Painted(Func<FacePainter, Model> paint) => Detail.NearAndFar(paint(near), paint(far));

    private Model Inked(Model model, Color color) => isScreen ? model.Paint(iris).Glow() : model.Paint(color).Gloss(0.1f);

    private Mesh Lids(Func<float, Vector2> path) =>
        Painted(p => Inked(p.Stroke(t => EyeCentre + path(t), 0.034f, 12), Dark).Mirrored());

    private Mesh Line(Func<float, Vector2> path, int steps = 10) => Painted(p => Inked(p.Stroke(path, 0.028f, steps), Throat));

    private Model LitEyes(FacePainter p) => Inked(p.Oval(EyeCentre, EyeRadii * 0.85f, 0), iris).Mirrored().With(Glints(p));

    private Model OpenEyes(FacePainter p)
    {
        // The layers rise from white to iris to pupil, so that they don't flicker through each
        // other. The iris darkens upward, from no dark at y = -0.1 to full dark at about 0.12, as
        // if shaded by the lid. Lashes are straight, so two steps are enough.
        var eye = Group(
            p.Oval(EyeCentre, EyeRadii, 0, Dome).Paint(v => Color.White.Mixed(Palette.Lilac, (v.Y - 0.1f) * 3)).Glow(0.45f),
            p.Oval(Gaze, new(0.135f, 0.172f), 1, Dome).Paint(v => iris.Lighter(0.1f).Mixed(Dark, (v.Y + 0.1f) * 4.5f)).Glow(0.3f),
            p.Oval(Gaze + new Vector2(0, 0.012f), new(0.088f, 0.112f), 2, Dome, rings: 1).Paint(Dark),
            p.Stroke(t => EyeCentre + EyeRadii * Paths.OnCircle(0.24f - 0.22f * t), lashes ? 0.031f : 0.023f, lift: 0.018f)
                .Paint(Dark),
            Repeat(lashes ? 2 : 0, i => p.Stroke(
                t => EyeCentre + EyeRadii * Paths.OnCircle(0.06f + 0.06f * i)
                    + new Vector2(0.035f, 0.022f + 0.012f * i) * (t + 1),
                0.019f, steps: 2).Paint(Dark)));
        // The glints join after the mirroring, which would otherwise flip them, and after the
        // gloss is removed.
        return eye.Gloss(0).Mirrored().With(Glints(p));
    }

    // Both eyes catch the light on the same side.
    private static Model Glints(FacePainter p) => Repeat(2, side =>
    {
        // Side 0 gives the -x eye and side 1 the +x eye; the offsets below keep their sign for
        // both.
        var gaze = Gaze with { X = (2 * side - 1) * Gaze.X };
        return Group(
            p.Oval(gaze + new Vector2(-0.045f, 0.062f), new(0.047f), 3, Dome, rings: 1),
            p.Oval(gaze + new Vector2(0.05f, -0.065f), new(0.019f), 3, Dome, rings: 1));
    }).Glow();

    private Model OpenMouth(FacePainter p, float halfWidth, Func<float, float> lip, float depth)
    {
        var opening = Inked(p.Patch(halfWidth, Jaw, lip, 0), Throat);
        // Teeth and tongue lie one layer above the opening. The teeth hang from the lip over 80%
        // of its width and taper to nothing, and the tongue's two edges meet at its ends.
        return isScreen ? opening : opening.With(
            p.Patch(halfWidth * 0.8f, x => lip(x * 0.8f) - 0.008f - 0.046f * MathF.Sqrt(1 - x * x * x * x),
                x => lip(x * 0.8f) - 0.008f, 1, 1)
                .Glow(0.55f).Gloss(0),
            p.Patch(halfWidth * 0.55f, x => Jaw(x * 0.55f) + 0.012f,
                x => Jaw(0.55f) + 0.012f + depth * 0.17f * MathF.Sqrt(1 - x * x), 1, 1)
                .Paint(Tongue).Glow(0.3f).Gloss(0));

        // The depth vanishes at x = -1 and 1, so the lips meet at the corners. For Smile the
        // middle reaches from -0.385 down to -0.57. Beyond that range the power would be NaN, but
        // Patch stays within it.
        float Jaw(float x) => lip(x) - depth * MathF.Pow(1 - x * x, 0.6f);
    }

    /// <summary>
    /// The stroke goes round one whole turn, from -0.25 to 0.75, and so closes into a ring of lips.
    /// </summary>
    private Model Pucker(FacePainter p) => Group(
        Inked(p.Oval(new(0, -0.4f), new(0.058f), 1, rings: 1), Throat),
        Inked(p.Stroke(t => new Vector2(0, -0.4f) + Paths.OnCircle(0.25f + t / 2) * 0.068f, 0.028f, 14), Color.Hex(0xE05A6D)));

    /// <summary>
    /// Centred at -0.58, where the lower lip of Retch lies (-0.32 - 0.26), so the tongue hangs over
    /// it.
    /// </summary>
    private Model TongueOut(FacePainter p) =>
        Inked(Ellipsoid(0.115f, 0.16f, 0.05f, 12).Turned(x: 15).At(p.Point(new(0, -0.58f), 0.07f)), Tongue);
}
