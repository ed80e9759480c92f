/*
 * Checks how a level number is mapped to a glass on a strip, the strip's length and the wheels on
 * it.
 */
namespace Pulvero.Game.Tests;

public sealed class StripPlaceTests
{
    /// <summary>
    /// Levels count from 1 and the last length repeats: level 19 follows 6 + 12 and starts another
    /// 12. A length of 20 is cut to 12. Wheels are sorted, made zero-based and stripped of 0 and
    /// duplicates.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 6, 12 }, 0, 6, new[] { 2 })]
    [InlineData(6, new[] { 6, 12 }, 5, 6, new[] { 2 })]
    [InlineData(7, new[] { 6, 12 }, 0, 12, new[] { 2, 5, 8 })]
    [InlineData(19, new[] { 6, 12 }, 0, 12, new[] { 2, 5, 8 })]
    [InlineData(42, new[] { 6, 12 }, 11, 12, new[] { 2, 5, 8 })]
    [InlineData(14, new int[0], 1, 12, new[] { 2, 5, 8 })]
    [InlineData(14, new[] { 20, 4 }, 1, 4, new[] { 2 })]
    public void A_level_finds_its_glass(int level, int[] lengths, int glass, int length, int[] wheels)
    {
        var place = StripPlace.Of(level, lengths, wheels: [9, 3, 0, 6, 3], mostGlasses: 12);

        Assert.Equal((glass, length), (place.Glass, place.Length));
        Assert.Equal(wheels, place.Wheels);
    }
}
