using Pulvero.Content;
using Pulvero.Desktop;

namespace Pulvero.Tests;

public class BackdropTests
{
    // A backdrop leaves out all that it is drawn over, which would show through any texel that it left clear, at the
    // screen's scale as much as at its own.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.52f)]
    [InlineData(0.37f)]
    public void EveryBackdropIsOpaqueToItsCorners(float scale)
    {
        foreach (var hue in Hue.All)
        {
            var drawing = (VectorTexture)hue.Backdrop.Texture;
            var (width, height) = ((int)MathF.Round(drawing.Width * scale), (int)MathF.Round(drawing.Height * scale));
            var bitmap = Raster.FromSvg(drawing.Svg, drawing.Width, drawing.Height, width, height);

            Assert.True(drawing.IsOpaque);
            Assert.Equal(4 * width * height, bitmap.Bytes.Length);
            for (var alpha = 3; alpha < bitmap.Bytes.Length; alpha += 4)
                Assert.True(bitmap.Bytes[alpha] == 255, $"{hue.Name} at texel {alpha / 4}");
        }
    }
}
