namespace Pulvero.Game;

/// <summary>Where a level falls on the progression strip. Nothing of it is saved: it follows from the level's number.</summary>
/// <param name="Glass">The index of the glass that the level fills.</param>
/// <param name="Wheels">The indices of the glasses that lead to the wheel, ascending.</param>
public sealed record StripPlace(int Glass, int Length, IReadOnlyList<int> Wheels)
{
    private const int DefaultLength = 12;

    /// <param name="level">The level just finished, from 1.</param>
    /// <param name="lengths">The length of each strip in turn. The last one repeats.</param>
    /// <param name="wheels">The glasses that lead to the wheel, from 1. A strip's last glass never does.</param>
    /// <param name="mostGlasses">A longer strip is cut to this, so that it still ends in one reward.</param>
    public static StripPlace Of(int level, IEnumerable<int> lengths, IEnumerable<int> wheels, int mostGlasses)
    {
        var (glass, length) = (Math.Max(level - 1, 0), 0);
        foreach (var strip in lengths.Where(entry => entry > 0).DefaultIfEmpty(DefaultLength))
        {
            length = Math.Min(strip, mostGlasses);
            if (glass < length)
                break;
            glass -= length;
        }

        var marked = wheels.Where(at => at > 0 && at < length).Distinct().Order().Select(at => at - 1);
        return new(glass % length, length, [.. marked]);
    }
}
