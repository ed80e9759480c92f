/*
 * Shortens numbers for display by scaling them down in thousands, rounding them and adding a
 * suffix for the scale.
 */
using System.Globalization;

namespace Vorlix.Math;

public static class Math
{
    private static readonly string[] smallSuffixes = ["", "u", "d", "t", "q", "Q", "s", "S", "o", "n"];
    private static readonly string[] bigSuffixes = ["", "D", "V", "T", "q", "Q", "s", "S", "O", "N"];

    /// <summary>The text of every price and amount: 56, 1.2K, 12.3K, 2.5M.</summary>
    public static string GetNumberWithSuffix(double num, int maxPrecision = 1, bool useSpace = false, float suffixSize = -1,
        bool smallSuffix = false, RoundingType rounding = RoundingType.Default)
    {
        // Counts the whole groups of three digits: 12345 has a logarithm of about 4.09, and 4 / 3
        // gives 1. Numbers below 1000 or not finite stay at 0.
        var magnitude = num >= 1000 && double.IsFinite(num) ? (int)double.Floor(double.Log10(num)) / 3 : 0;
        var value = double.Round(num / double.Pow(10, 3 * magnitude), 3);
        // Negative, infinite and NaN inputs are shown as zero.
        if (value <= 0 || !double.IsFinite(value))
            value = 0;

        // Numbers up to 100 and scaled values from 100 get no decimals, values below 10 get
        // maxPrecision, and the rest get one.
        var decimals = num <= 100 || value >= 100 ? 0 : value < 10 ? maxPrecision : 1;
        var step = double.Pow(10, decimals);
        // Up turns 1.234 with one decimal into 1.3, and Down into 1.2; Default leaves the rounding
        // to the formatting below.
        value = rounding switch
        {
            RoundingType.Up => double.Ceiling(value * step) / step,
            RoundingType.Down => double.Floor(value * step) / step,
            _ => value,
        };

        var text = value.ToString("F" + decimals, CultureInfo.CurrentCulture);
        if (magnitude == 0)
            return text;

        var suffix = smallSuffix ? SuffixOf(magnitude).ToLowerInvariant() : SuffixOf(magnitude).ToUpperInvariant();
        return text + (useSpace ? " " : "") + (suffixSize == -1 ? suffix : $"<size={suffixSize}>{suffix}</size>");
    }

    /// <summary>
    /// From 11 on, the units digit of magnitude - 1 picks the small part and the tens digit the big
    /// one: 12 gives "uD". The largest double has magnitude 102, so the "C" case stays within the
    /// array.
    /// </summary>
    private static string SuffixOf(int magnitude) => magnitude switch
    {
        1 => "K",
        2 => "M",
        3 => "B",
        <= 10 => smallSuffixes[magnitude - 1],
        >= 100 => smallSuffixes[magnitude - 100] + "C",
        _ => smallSuffixes[(magnitude - 1) % 10] + bigSuffixes[(magnitude - 1) / 10],
    };
}
