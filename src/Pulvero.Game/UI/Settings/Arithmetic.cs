using System.Globalization;
using NCalc;
using NCalc.Exceptions;

namespace Pulvero.Game;

/// <summary>Works out sums that may come from outside the game.</summary>
public static class Arithmetic
{
    private const int LongestSum = 40;
    private const double LargestAnswer = 999_999;

    /// <summary>The answer, or null unless the text is plain arithmetic that comes to a whole number one could type.</summary>
    public static int? WholeAnswer(string sum)
    {
        // Without letters, quotes or brackets there is no way to a function, a parameter or a date.
        sum = sum.Replace('×', '*').Replace('÷', '/').Replace('−', '-');
        if (sum.Length > LongestSum || sum.AsSpan().ContainsAnyExcept("0123456789+-*/(). ") || string.IsNullOrWhiteSpace(sum))
            return null;

        try
        {
            var expression = new Expression(sum, ExpressionOptions.OverflowProtection, cultureInfo: CultureInfo.InvariantCulture);
            var result = expression.Evaluate();
            var value = result is int or long or double or decimal ? Convert.ToDouble(result) : double.NaN;
            return double.IsInteger(value) && Math.Abs(value) <= LargestAnswer ? (int)value : null;
        }
        catch (Exception failure) when (failure is NCalcException or ArithmeticException or InvalidOperationException)
        {
            return null;
        }
    }
}
