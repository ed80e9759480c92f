/*
 * Checks which sums are worked out and which give null.
 */
namespace Pulvero.Game.Tests;

public sealed class ArithmeticTests
{
    /// <summary>
    /// A fraction may occur on the way, as in 1.5*4, but not in the answer; 65536*65536 exceeds an
    /// int, and functions and strings are refused.
    /// </summary>
    [Theory]
    [InlineData("7+5", 12)]
    [InlineData("(2 + 3) * 4 - 25", -5)]
    [InlineData("64÷8×6−1", 47)]
    [InlineData("1.5*4", 6)]
    [InlineData("7/2", null)]
    [InlineData("1/0", null)]
    [InlineData("7+", null)]
    [InlineData("()", null)]
    [InlineData("", null)]
    [InlineData("Abs(-3)", null)]
    [InlineData("'1'+'2'", null)]
    [InlineData("65536*65536", null)]
    [InlineData("9**9**9", null)]
    public void OnlyPlainSumsWithWholeAnswersAreWorkedOut(string sum, int? answer) =>
        Assert.Equal(answer, Arithmetic.WholeAnswer(sum));
}
