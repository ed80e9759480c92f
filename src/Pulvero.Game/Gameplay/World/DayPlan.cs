namespace Pulvero.Game;

/// <summary>Where a level falls in the cycle of days. Past the end of the rhythm its last day repeats.</summary>
/// <param name="Day">Counts on past the end of the rhythm.</param>
/// <param name="Served">The customers served earlier today.</param>
/// <param name="InLine">The customers still to serve today, the current one included.</param>
public readonly record struct DayPlan(int Day, int Served, int InLine)
{
    public static DayPlan For(int overallLevel, IReadOnlyList<int> customersPerDay)
    {
        var left = overallLevel;
        foreach (var (day, count) in customersPerDay.Index())
        {
            if (left < count)
                return new(day, left, count - left);
            left -= count;
        }

        var (extraDays, served) = Math.DivRem(left, customersPerDay[^1]);
        return new(customersPerDay.Count + extraDays, served, customersPerDay[^1] - served);
    }
}
