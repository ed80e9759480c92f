/*
 * Interpolates between keys by value and slope. Evaluate scans for the pair of keys around a time,
 * so keys must come in ascending order of time; Through derives the slopes from neighbouring
 * points.
 */
namespace Pulvero.Engine;

/// <summary>An immutable cubic Hermite curve. Beyond its ends it holds the end values.</summary>
public sealed class Curve(params CurveKey[] keys) : Asset
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>A curve that flows through the points and never overshoots them.</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            float before = SlopeOf(i - 1), after = SlopeOf(i);
            // The harmonic mean leans to the gentler side: slopes 1 and 3 give 6 / 4 = 1.5. Where
            // the slopes differ in sign or one is 0, the curve goes flat.
            var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
            keys[i] = new(points[i].Time, points[i].Value, slope, slope);
        }

        return new(keys);

        float SlopeOf(int span)
        {
            if (points.Length < 2)
                return 0;
            // At either end both sides use the one span there is.
            span = Math.Clamp(span, 0, points.Length - 2);
            return (points[span + 1].Value - points[span].Value) / (points[span + 1].Time - points[span].Time);
        }
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        // Written as a negation so that NaN also returns here.
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        // Time is now strictly before the last key, so the scan cannot run off the end, and the
        // span below is above 0.
        var next = 1;
        while (keys[next].Time <= time)
            next++;

        CurveKey a = keys[next - 1], b = keys[next];
        float span = b.Time - a.Time, t = (time - a.Time) / span, t2 = t * t, t3 = t2 * t;
        // Slopes are per unit of time, so they are multiplied by the span.
        return (2 * t3 - 3 * t2 + 1) * a.Value + (t3 - 2 * t2 + t) * span * a.OutSlope
            + (3 * t2 - 2 * t3) * b.Value + (t3 - t2) * span * b.InSlope;
    }
}
