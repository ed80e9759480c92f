namespace Pulvero.Game;

/// <summary>A range of integers that includes both its ends.</summary>
public readonly record struct RangeI(int min, int max)
{
    public RangeI(int[] array) : this(Pair(array)[0], array[1])
    {
    }

    public int GetRandom() => min == max ? min : Rng.Range(min, max + 1);

    /// <summary>The same range with its ends in ascending order.</summary>
    public RangeI ValidateNormal() => min > max ? new(max, min) : this;

    /// <summary>Raises the lower end and lowers the upper one; a range wholly outside comes out reversed.</summary>
    public RangeI Clamp(int lo, int hi) => new(Math.Max(min, lo), Math.Min(max, hi));

    public int GetDistance() => Math.Abs(max - min);

    public int[] ToArray() => [min, max];

    public override string ToString() => $"({min}, {max})";

    internal static T[] Pair<T>(T[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        return array.Length == 2 ? array : throw new ArgumentOutOfRangeException(nameof(array), "Length of array is not 2");
    }
}
