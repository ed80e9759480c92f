/*
 * Folds an ordered list of shapes into one signed distance, and separately into the colour of a
 * point. Distance and CoatAt both walk the list from first to last, because a carve, trim or stain
 * acts on what the earlier shapes have built. Slope gets its normal from Distance alone, and
 * Blushed tints a colour the caller has already picked. Around yields a smaller field that is only
 * good for points within the given ball.
 */
using System.Runtime.CompilerServices;
using static Pulvero.Content.ClayShape;

namespace Pulvero.Content;

/// <summary>The signed distance to a list of shapes, and the colour of their surface.</summary>
internal sealed class ClayField(ClayShape[] shapes)
{
    /// <summary>
    /// Where each fold starts, so a list without added lumps reads as far outside.
    /// </summary>
    private const float FarAway = 1e3f;

    /// <summary>The same field without the shapes that make no difference to the surface within that ball.</summary>
    public ClayField Around(Vector3 centre, float radius) => new(Array.FindAll(shapes, shape =>
        shape.Does == Effect.Trim || shape.Distance(centre) < radius + 2 * shape.Blend));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        var distance = FarAway;
        foreach (var shape in shapes)
        {
            // Carve and Trim are a smooth maximum, written as a negated minimum. Without blend, a
            // point at -0.3 that lies 0.1 inside a carving shape gives -min(0.3, -0.1) = 0.1,
            // which is outside.
            distance = shape.Does switch
            {
                Effect.Add => SmoothMin(distance, shape.Distance(point), shape.Blend),
                Effect.Carve => -SmoothMin(-distance, shape.Distance(point), shape.Blend),
                Effect.Trim => -SmoothMin(-distance, -shape.Distance(point), shape.Blend),
                _ => distance,
            };
        }

        return distance;
    }

    /// <summary>The outward direction and the distance, from four samples at the corners of a tetrahedron.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Vector3 Normal, float Distance) Slope(Vector3 point, float step)
    {
        var a = Distance(point + new Vector3(step, -step, -step));
        var b = Distance(point + new Vector3(-step, -step, step));
        var c = Distance(point + new Vector3(-step, step, -step));
        var d = Distance(point + new Vector3(step));
        // Each axis takes the two samples on its plus side less the two on its minus side. The
        // four offsets add up to zero, so the mean of the samples stands for the centre.
        var gradient = new Vector3(a - b - c + d, c + d - a - b, b + d - a - c);
        return (gradient.LengthSquared() > 0 ? Vector3.Normalize(gradient) : Vector3.UnitY, (a + b + c + d) / 4);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int CoatAt(Vector3 point)
    {
        var (coat, nearest) = (0, FarAway);
        foreach (var shape in shapes)
        {
            // Blends are ignored here, so the colour changes at a sharp border. On the wall of a
            // hollow, nearest may be -0.3 while the carving shape is at 0; -0 > -0.3, so the
            // hollow takes the carver's coat.
            var distance = shape.Distance(point);
            (coat, nearest) = shape.Does switch
            {
                Effect.Add when distance < nearest => (shape.Coat, distance),
                Effect.Carve when -distance > nearest => (shape.Coat, -distance),
                Effect.Trim when distance > nearest => (coat, distance),
                Effect.Stain when distance < 0 => (shape.Coat, nearest),
                _ => (coat, nearest),
            };
        }

        return coat;
    }

    public Color Blushed(Color color, Vector3 point, List<(Color Color, float Gloss)> coats)
    {
        foreach (var shape in shapes)
        {
            if (shape.Does != Effect.Blush)
                continue;
            var blush = coats[shape.Coat].Color;
            // The edges are given in reverse: the tint grows from nothing at Blend outside the
            // shape to the full alpha at Blend inside.
            var amount = Num.SmoothStep(shape.Blend, -shape.Blend, shape.Distance(point)) * blush.A;
            color = Color.Lerp(color, blush with { A = color.A }, amount);
        }

        return color;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SmoothMin(float a, float b, float blend)
    {
        // With a = b and a blend of 0.1 the result drops by 0.01 / 0.4 = 0.025. A blend of 0
        // returns early, before the division.
        var (least, overlap) = (a < b ? a : b, blend - MathF.Abs(a - b));
        return overlap <= 0 ? least : least - overlap * overlap / (4 * blend);
    }
}
