/*
 * Holds a pair of floats as a range to draw from, clamp or measure.
 */
namespace Pulvero.Game;

public readonly record struct RangeF(float min, float max)
{
    /// <summary>
    /// Pair rejects a null array or a length other than two before either element is used.
    /// </summary>
    public RangeF(float[] array) : this(RangeI.Pair(array)[0], array[1])
    {
    }

    public float GetRandom() => min == max ? min : Rng.Range(min, max);

    /// <summary>The same range with its ends in ascending order.</summary>
    public RangeF ValidateNormal() => min > max ? new(max, min) : this;

    /// <summary>
    /// Each end is clamped by itself, so a range wholly outside collapses: (1, 2) within 5 to 8
    /// gives (5, 5).
    /// </summary>
    public RangeF Clamp(float lo, float hi) => new(Math.Clamp(min, lo, hi), Math.Clamp(max, lo, hi));

    public float GetDistance() => MathF.Abs(max - min);

    public float[] ToArray() => [min, max];

    public override string ToString() => $"({min}, {max})";
}
