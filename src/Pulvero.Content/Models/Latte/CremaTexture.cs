/*
 * Paints the coffee's surface once, when the class is initialised, as a texture that
 * LatteMaterials lays on the crema. Each texel gets its colour from layers of noise and its
 * distance from the middle, then Bubbled may shade a bubble over it.
 */
namespace Pulvero.Content;

/// <summary>Golden crema, streaked by the stir, darkening to the cup's wall and beaded there with tiny bubbles.</summary>
internal static class CremaTexture
{
    private static readonly Color Gold = Color.Hex(0xC97F38), Hazel = Color.Hex(0x9C5220), Edge = Color.Hex(0x582810);

    public static Texture Swirl { get; } = PixelTexture.Painted(512, 512, uv =>
    {
        // Runs from -1 to 1, so a radius of 1 is the circle that touches the texture's sides.
        var point = uv * 2 - Vector2.One;
        var radius = point.Length();
        // The turn grows with the radius, up to 2.4 radians at the wall, which bends the streaks
        // into a spiral.
        var around = Vector2.Transform(point, Matrix3x2.CreateRotation(radius * 2.4f));
        var streaks = Noise.At(new(around * 1.7f, radius * 13)) * 0.6f + Noise.At(new(around * 4, radius * 37)) * 0.3f;
        var flecks = Noise.At(new(point * 70, 0));
        var color = Gold.Mixed(Hazel, 0.3f + 0.3f * radius * radius + streaks * (0.15f + 0.4f * radius) + flecks * 0.06f)
            .Mixed(Edge, Num.SmoothStep(0.8f, 0.99f, radius + streaks * 0.06f));
        return Bubbled(color, point, crowding: 0.015f + 0.4f * Num.SmoothStep(0.82f, 0.95f, radius));
    });

    private static Color Bubbled(Color color, Vector2 point, float crowding)
    {
        // Splits the texture into 46 by 46 cells with at most one bubble each. Chance depends only
        // on the cell and the draw, so all texels of a cell agree on the bubble's place and size.
        var place = (point + Vector2.One) * 23;
        var (x, y) = ((int)place.X, (int)place.Y);
        if (Chance(0) > crowding)
            return color;

        var centre = new Vector2(x + 0.3f + 0.4f * Chance(1), y + 0.3f + 0.4f * Chance(2));
        var offset = (place - centre) / (0.12f + 0.16f * Chance(3));
        return color.Mixed(Edge, 0.5f * (1 - Num.SmoothStep(0.7f, 1.2f, offset.Length())))
            .Mixed(Palette.Sand, 0.7f * (1 - Num.SmoothStep(0.15f, 0.6f, Vector2.Distance(offset, new(-0.25f, 0.3f)))));

        float Chance(int draw) => MathF.Abs(Noise.Hash(x, y, draw));
    }
}
