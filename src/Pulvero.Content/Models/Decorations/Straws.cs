using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>Straws that reach so far down from their origin at the rim. All end at the same point, up and to the left.</summary>
internal static class Straws
{
    public static readonly Vector2 Mouthpiece = new(-0.55f, 0.75f);

    public static Model Striped(float depth) => Straw(depth, (-0.06f, 0.35f, 0), (-0.2f, 0.6f, 0)).Stripes(Coral, 9, twist: 1);

    public static Model Looped(float depth) => Straw(
        depth, (0, 0.2f, 0), (0.2f, 0.55f, 0.06f), (0.42f, 0.4f, 0), (0.24f, 0.24f, -0.1f), (-0.12f, 0.55f, -0.1f)).Paint(Lime);

    public static Model Hearted(float depth) => Straw(depth, (-0.03f, 0.4f, 0), (-0.2f, 0.66f, 0)).Stripes(Violet, 7)
        .With(Ellipsoid(0.11f, 0.19f, 0.13f, 10).Turned(z: -32).At(0.07f).Mirrored().Paint(Magenta)
            .Gloss().Turned(y: 60).At(y: 0.3f));

    private static Model Straw(float depth, params (float X, float Y, float Z)[] bend) =>
        Tube([(0, -depth, 0), (0, -0.1f, 0), .. bend, (Mouthpiece.X, Mouthpiece.Y, 0)], 0.055f, 8, roundEnds: false).Gloss(0.8f);
}
