/*
 * Checks how bitmaps become texel levels for the device, and how a `PixelTexture` tracks changed
 * rows and decides whether to hold on to its pixels. The expected bytes are worked out by hand, so
 * a change in rounding or filtering shows up here.
 */
namespace Pulvero.Engine.Tests;

public sealed class TexelsTests
{
    private static readonly Color Red = new(1, 0, 0, 1);

    [Theory]
    [InlineData(4, 2, "4x2 2x1 1x1")]
    [InlineData(5, 3, "5x3 2x1 1x1")]
    [InlineData(1, 1, "1x1")]
    public void EachLevelIsHalfTheLastDownToOneTexel(int width, int height, string sizes)
    {
        // Sizes halve rounding down but stop at one: 5x3 gives 2x1, and then 1x1 although half of
        // 1 is 0.
        var levels = Texels.Of(new Bitmap(width, height), hasLevels: true).Levels;

        Assert.Equal(sizes, string.Join(' ', levels.Select(level => $"{level.Width}x{level.Height}")));
        Assert.All(levels, level => Assert.Equal(level.Width * level.Height * 4, level.Bytes.Length));
    }

    [Fact]
    public void LevelsArePremultipliedAndFilteredAsABlitWould()
    {
        var (even, odd) = (new Bitmap(2, 2), new Bitmap(3, 1));
        (even[0, 0], even[1, 0], even[0, 1], even[1, 1]) = (new(1, 0, 0, 0.5f), Color.White, Color.White, Color.White);
        (odd[0, 0], odd[1, 0], odd[2, 0]) = (Color.Black, Color.White, Color.Black);

        var levels = Texels.Of(even, hasLevels: true).Levels;
        // Colour is multiplied by alpha: red 1 * 0.5 * 255 = 127.5, stored as 128.
        Assert.Equal([128, 0, 0, 128], levels[0].Bytes[..4]);
        // The mean of the four premultiplied texels: (128 + 3 * 255) / 4 = 223 for red and alpha,
        // (0 + 3 * 255) / 4 = 191 for green and blue.
        Assert.Equal([223, 191, 191, 223], levels[1].Bytes);
        // Halving three texels to one samples at the centre, which falls on the white middle
        // texel, so the black ones add nothing.
        Assert.Equal([255, 255, 255, 255], Texels.Of(odd, hasLevels: true).Levels[1].Bytes);
        Assert.Single(Texels.Of(even, hasLevels: false).Levels);
    }

    [Theory]
    [InlineData("", "0-0")]
    [InlineData("10+4", "10-14")]
    [InlineData("10+4 2+3", "2-14")]
    [InlineData("2+3 10+4", "2-14")]
    [InlineData("10+4 all", "0-16")]
    public void ChangedRowsGatherUntilTheDeviceTakesThem(string changes, string taken)
    {
        var page = new PixelTexture(8, 16, () => new(8, 16));
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (change == "all")
                page.MarkChanged();
            else if (change.Split('+') is [var first, var rows])
                page.MarkChanged(int.Parse(first), int.Parse(rows));
        }

        // The end is exclusive, and separate changes join into one span: 10+4 and 2+3 give 2-14,
        // including the untouched rows between. Taking the span also empties it.
        var (from, to) = page.TakeChangedRows();
        Assert.Equal(taken, $"{from}-{to}");
        Assert.Equal((0, 0), page.TakeChangedRows());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void APictureThatLetsItsPixelsGoComputesTheSameOnesWhenAskedAgain(bool keeps, int paintings)
    {
        var painted = 0;
        Bitmap Paint()
        {
            painted++;
            return new(2, 1) { [0, 0] = Red };
        }

        var texture = new PixelTexture(2, 1, Paint) { KeepsPixels = keeps };

        Assert.Equal([255, 0, 0, 255], texture.FirstTexels().Levels[0].Bytes[..4]);
        // Once the texels are handed out, a texture that does not keep its pixels has to paint
        // again to answer `Pixels`, hence two paintings.
        Assert.Equal((Red, paintings), (texture.Pixels[0, 0], painted));
    }

    [Fact]
    public void APictureThatWasChangedKeepsItsPixels()
    {
        var texture = new PixelTexture(1, 1, () => new Bitmap(1, 1)) { KeepsPixels = false };
        texture.Pixels[0, 0] = Red;
        // The painter returns a blank bitmap, so letting the pixels go after this change would
        // lose the red one.
        texture.MarkChanged();

        texture.FirstTexels();
        Assert.Equal(Red, texture.Pixels[0, 0]);
    }
}
