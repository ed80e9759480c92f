/*
 * Samples a value between keyframes by the later key's ease, and holds the end values outside
 * them. It needs at least one key, in ascending time.
 */
namespace Pulvero.Engine;

internal sealed class KeyedTrack(Keyframe[] keys) : Track
{
    public override Vector4 At(float time)
    {
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (time < keys[0].Time)
            return keys[0].Value;

        // The checks above keep time before the last key, so this scan stops in bounds and the
        // span is above zero.
        var next = 1;
        while (keys[next].Time <= time)
            next++;

        Keyframe from = keys[next - 1], to = keys[next];
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        var value = Vector4.Lerp(from.Value, to.Value, to.Ease.At(t));
        // Adds the slopes at both keys to the eased blend, which makes a cubic Hermite curve.
        return to.Ease == Ease.Smooth
            ? value + span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next))
            : value;
    }

    // The harmonic mean of the slopes on both sides, and flat at a turning point, so that the curve never overshoots.
    private Vector4 SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return Vector4.Zero;
        Vector4 before = SlopeAfter(key - 1), after = SlopeAfter(key);
        // Slopes 2 and 6 give 24 / 8 = 3, while 2 and -6 cancel to 0; the tiny term avoids 0 / 0.
        return (before * Vector4.Abs(after) + after * Vector4.Abs(before))
            / (Vector4.Abs(before) + Vector4.Abs(after) + new Vector4(1e-9f));
    }

    private Vector4 SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].Time - keys[key].Time, 1e-5f);
}
