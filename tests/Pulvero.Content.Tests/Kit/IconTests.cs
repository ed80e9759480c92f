using static Pulvero.Content.Shapes;

namespace Pulvero.Content.Tests;

public class IconTests
{
    public IconTests() => _ = new HeadlessHost();

    [Fact]
    public void AWindowFramesTheModelWhereItStandsSoThatPicturesBesideItLineUp()
    {
        // A ball a unit to the right of the window's centre, in a window four units wide.
        var view = new IconView(Pitch: 0) { Window = (new(0, 1), 4) };
        var picture = ((PixelTexture)Icon.Of(Sphere(0.5f).At(1, 1), view, 64).Sprite.Texture).Pixels;

        Assert.Equal(64, picture.Width);
        Assert.Equal(1, picture[48, 32].A, tolerance: 0.01);
        Assert.Equal(0, picture[32, 32].A, tolerance: 0.01);
        Assert.Equal(0, picture[48, 8].A, tolerance: 0.01);
    }
}
