/*
 * Sculpts heads in clay and turns them into shared meshes. A head starts as Skull, gets its nose
 * from Nosed and goes through Finished, which adds ears, neck and blush, makes a model of the clay
 * and joins on the loose marks. Freckles and laugh lines are laid on a bare Skull of their own, so
 * they follow the same surface as the head they end up on.
 */
namespace Pulvero.Content;

/// <summary>Heads about their own centre. They are white, and their material gives them their skin tone.</summary>
internal static class Heads
{
    /// <summary>
    /// Static fields are set from top to bottom, and building the meshes below already reads both
    /// colours, so these must stay first.
    /// </summary>
    private static readonly Color Rosy = new(1.1f, 0.7f, 0.76f, 0.85f), Marks = new(0.82f, 0.64f, 0.56f);

    public static readonly Mesh Button = Finished(Skull().Nosed(0.105f, 0.085f));
    public static readonly Mesh Broad = Finished(Skull().Nosed(0.15f, 0.1f));
    public static readonly Mesh Freckled = Finished(Skull().Nosed(0.1f, 0.085f), Freckles());
    public static readonly Mesh Elderly = Finished(Skull().Nosed(0.145f, 0.13f), LaughLines());

    /// <summary>The surface that the features of a face are painted on.</summary>
    public static Clay Skull() => new Clay(Color.White, 0.22f, blend: 0.14f)
        .Ellipsoid(new(0, 0.02f, 0), new(0.83f, 0.82f, 0.77f))
        .Ellipsoid(new(0, -0.27f, -0.06f), new(0.83f, 0.53f, 0.68f));

    /// <summary>
    /// Adds to the clay it is given, so it needs a fresh Skull() and not one that is still in use
    /// elsewhere.
    /// </summary>
    public static Clay Nosed(this Clay skull, float width, float height) => skull
        .Blend(0.05f).Ellipsoid(new(0, -0.17f, -0.8f), new(width, height, 0.1f))
        .Blush(Rosy with { A = 0.4f }, 0.08f, tip => tip.Ball(new(0, -0.16f, -0.93f), 0.11f));

    /// <summary>Adds the ears, the neck and the colour in the cheeks.</summary>
    public static Mesh Finished(Clay head, params Model[] marks) => head
        .Blend(0.05f).Capsule(new(0, -0.6f, 0.04f), new(0, -0.92f, 0.04f), 0.24f)
        .Mirrored(side => side
            .Ellipsoid(new(0.87f, -0.14f, 0), new(0.15f, 0.19f, 0.1f), new(0, -25, -12))
            .Carve(hollow => hollow.Blend(0.04f).Ball(new(0.93f, -0.14f, -0.11f), 0.07f))
            .Blush(Rosy with { A = 0.4f }, 0.07f, ear => ear.Ball(new(0.95f, -0.14f, -0.1f), 0.1f))
            .Blush(Rosy, 0.085f, cheek => cheek.Ellipsoid(new(0.53f, -0.27f, -0.62f), new(0.16f, 0.115f, 0.25f))))
        .ToModel(1500, cell: 0.04f, occlusion: 0.16f).With(marks).NearAndFar();

    /// <summary>
    /// Three spots to a cheek in a zigzag: x runs 0.4, 0.475, 0.55 while y goes -0.23, -0.29,
    /// -0.23.
    /// </summary>
    private static Model Freckles() => Repeat(3, i => Ellipsoid(0.019f, 0.019f, 0.008f, 6).Paint(Marks).Gloss(0.1f)
        .On(Skull(), 0.4f + i * 0.075f, -0.23f - i % 2 * 0.06f)).Mirrored();

    private static Model LaughLines() => Repeat(2, i => Capsule(0.011f, 0.11f, 5).Turned(z: -70 - i * 38).Paint(Marks).Gloss(0.1f)
        .On(Skull(), 0.59f, 0.05f - i * 0.09f)).Mirrored();
}
