/*
 * Puts a rectangle over a mesh and two images and checks whether the draw list leaves out what
 * lies beneath it. Hiding needs full opacity and complete coverage of the screen.
 */
namespace Pulvero.Engine.Tests;

public sealed class CoverTests : CanvasFixture
{
    /// <summary>
    /// The canvas is 1080 by 1920. Turned by 1 degree, a cover needs a half width of about 557 and
    /// has 560 with 20 to spare on each side; turned by 20 degrees it would need about 835.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, null, true)]
    [InlineData(0.99f, 0, 0, null, false)]
    [InlineData(1, 4, 0, null, false)]
    [InlineData(1, -20, 1, null, true)]
    [InlineData(1, -20, 20, null, false)]
    [InlineData(1, 0, 0, true, true)]
    [InlineData(1, 0, 0, false, false)]
    public void AnOpaqueRectangleOverTheWholeScreenHidesTheWorldAndTheOverlayBeneathIt(
        float alpha, float margin, float turn, bool? opaquePicture, bool hides)
    {
        Scene.Add(new SceneObject().At(3, 8, -10).With(new MeshRenderer(Mesh.Quad, UiMaterials.Picture)));
        var picture = opaquePicture is { } opaque ? new Sprite(new PixelTexture(2, 2, () => new(2, 2)) { IsOpaque = opaque }) : null;
        var cover = new Image(picture).Stretched(margin).Turned(z: turn).Tinted(Color.Black with { A = alpha });
        Canvas.With(new Image().Sized(300), new Image(), cover, new Label("Over", new()));
        var list = new DrawList();
        Host.Step();
        list.Collect(Camera);

        Assert.Equal(hides ? 0 : 1, list.World.Count);
        Assert.Equal(hides ? 2 : 0, list.Hidden.Count);
        // The two images beneath take six indices each, so drawing starts at 12.
        Assert.Equal(hides ? 12 : 0, list.Overlay[0].Indices.Start.Value);
    }
}
