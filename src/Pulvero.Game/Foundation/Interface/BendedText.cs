/*
 * Turns each corner's x into an angle, with the label's preferred width as one full turn, and
 * keeps y as the height.
 */
namespace Pulvero.Game;

/// <summary>Wraps the label on its object once round a vertical cylinder.</summary>
public sealed class BendedText : Component, ITextEffect
{
    public float diameter = 50;

    public void Reshape(Label label, Span<LetterQuad> quads)
    {
        var width = label.PreferredSize.X;
        foreach (ref var quad in quads)
        {
            (quad.BottomLeft, quad.TopLeft) = (Bend(quad.BottomLeft), Bend(quad.TopLeft));
            (quad.TopRight, quad.BottomRight) = (Bend(quad.TopRight), Bend(quad.BottomRight));
        }

        Vector3 Bend(Vector3 corner)
        {
            // The field serves as the radius: x = 0 lands at (-diameter, y, 0), and a quarter of
            // the width at (0, y, diameter).
            var (sin, cos) = MathF.SinCos(corner.X / width * MathF.Tau);
            return new(-cos * diameter, corner.Y, sin * diameter);
        }
    }
}
