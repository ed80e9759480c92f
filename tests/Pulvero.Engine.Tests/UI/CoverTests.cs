namespace Pulvero.Engine.Tests;

public sealed class CoverTests : CanvasFixture
{
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(0.99f, 0, 0, false)]
    [InlineData(1, 4, 0, false)]
    [InlineData(1, -20, 1, true)]
    [InlineData(1, -20, 20, false)]
    public void AnOpaquePlainRectangleOverTheWholeScreenHidesTheWorldAndTheOverlayBeneathIt(
        float alpha, float margin, float turn, bool hides)
    {
        Scene.Add(new SceneObject().At(3, 8, -10).With(new MeshRenderer(Mesh.Quad, UiMaterials.Picture)));
        var cover = new Image().Stretched(margin).Turned(z: turn).Tinted(Color.Black with { A = alpha });
        Canvas.With(new Image().Sized(300), new Image(), cover, new Label("Over", new()));
        var list = new DrawList();
        Host.Step();
        list.Collect(Camera);

        Assert.Equal(hides ? 0 : 1, list.World.Count);
        Assert.Equal(hides ? 2 : 0, list.Hidden.Count);
        Assert.Equal(hides ? 12..18 : 0..18, list.Overlay[0].Indices);
        Assert.Equal(2, list.Overlay.Count);
    }
}
