using System.Text.RegularExpressions;

namespace Localization;

/// <summary>
/// Plural groups such as <c>[0;1=coin,2-4=few,*1=one;coins]</c>: the argument's index, the rules, and the form when none holds.
/// A rule with a star compares last digits.
/// </summary>
public static partial class Plurals
{
    public const string Failure = "Failed to parse suffix!";

    /// <summary>Replaces each group with its form. A malformed group is logged and vanishes.</summary>
    /// <param name="lengthCaption">Stands before the number of parts in the complaint about a group without three.</param>
    public static string Resolve(string text, string?[] vars, string lengthCaption) => Group().Replace(text, group =>
    {
        var parts = group.Value[1..^1].Split(';');
        if (parts.Length == 3 && ParsePluralization(parts, vars) is { } form)
            return form;
        Log.Error(parts.Length == 3 ? Failure : Failure + lengthCaption + parts.Length);
        return "";
    });

    [GeneratedRegex(@"\[.*?\]")]
    private static partial Regex Group();

    private static string? ParsePluralization(string[] parts, string?[] vars)
    {
        if (Number(parts[0]) is not { } index || Number(vars.ElementAtOrDefault(index)) is not { } count)
            return null;

        // Every rule is checked before any is chosen, so that a malformed one is found whatever the count.
        var rules = parts[1].Split(',').Select(rule => Rule(rule, count)).ToArray();
        if (rules.Contains(null))
            return null;
        return rules.FirstOrDefault(rule => rule!.Value.Holds)?.Form ?? parts[2];
    }

    private static (bool Holds, string Form)? Rule(string rule, int count) =>
        rule.Split('=') is [var condition, var form] && Holds(condition, count) is { } holds ? (holds, form) : null;

    private static bool? Holds(string condition, int count)
    {
        var byLastDigit = condition.StartsWith('*');
        var ends = condition[(byLastDigit ? 1 : 0)..].Split('-');
        if (ends.Length > 2 || Number(ends[0]) is not { } low || Number(ends[^1]) is not { } high)
            return null;
        return byLastDigit ? low % 10 <= count % 10 && count % 10 <= high % 10 : low <= count && count <= high;
    }

    private static int? Number(string? text) => int.TryParse(text, out var number) && number != -1 ? number : null;
}
