namespace Pulvero.Content;

/// <summary>What an empty cell shows: a question mark in the style of the items' icons, white so that the cell tints it.</summary>
internal static class MissingItem
{
    private static readonly Model Mark = Group(
        Tube([(-0.36f, 0.66f, 0), (-0.24f, 0.92f, 0), (0.02f, 1.02f, 0), (0.3f, 0.9f, 0), (0.36f, 0.64f, 0),
            (0.2f, 0.44f, 0), (0.03f, 0.3f, 0), (0, 0.12f, 0)], 0.12f, sides: 14, detail: 6),
        Sphere(0.13f, 18).At(y: -0.16f)).Paint(Palette.White).Gloss(0.7f);

    // No larger than a cell shows it.
    public static Sprite Picture { get; } = Icon.Of(Mark, new(Yaw: 28, Pitch: 8) { Ink = 0.035f }, size: 176).Sprite;
}
