using Pulvero.Content;
using Pulvero.Desktop;

namespace Pulvero.Tests;

public class BackdropTests
{
    // A backdrop leaves out all that it is drawn over, which would show through any texel that it left clear.
    [Fact]
    public void EveryBackdropIsOpaqueToItsCorners()
    {
        foreach (var hue in Hue.All)
        {
            var drawing = (VectorTexture)hue.Backdrop.Texture;
            var bitmap = Raster.FromSvg(drawing.Svg, drawing.Width, drawing.Height);

            Assert.True(drawing.IsOpaque);
            for (var alpha = 3; alpha < bitmap.Bytes.Length; alpha += 4)
                Assert.True(bitmap.Bytes[alpha] == 255, $"{hue.Name} at texel {alpha / 4}");
        }
    }
}
