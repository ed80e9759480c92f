/*
 * Checks the geometry of interface effects by reading the letter quads of a label or a computed
 * canvas position. Curved text is rebuilt as the host steps, while bent text is read straight
 * after the effect is attached.
 */
namespace Pulvero.Game.Tests;

public sealed class InterfaceEffectTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void CurvedTextIsFlatAtNoScaleAndArchesOnTheNextFrame()
    {
        var label = Scene.Add(new Label("ABC", new()));
        var flat = label.Quads.ToArray();
        var effect = label.Add(new CurvedMeshText { curveScale = 0 });
        host.Step();
        Assert.Equal(flat[0].TopRight, label.Quads[0].TopRight);

        effect.curveScale = 2;
        host.Step();
        // The middle letter rises by about 40, the first letter slopes up towards it and the last
        // slopes down.
        Assert.Equal(flat[1].BottomLeft.Y + 40, label.Quads[1].BottomLeft.Y, 0.1f);
        Assert.True(label.Quads[0].BottomRight.Y > label.Quads[0].BottomLeft.Y);
        Assert.True(label.Quads[2].BottomRight.Y < label.Quads[2].BottomLeft.Y);
    }

    [Fact]
    public void BentTextGoesOnceRoundItsCylinder()
    {
        // Each of the four letters covers a quarter turn, so the third starts halfway round and
        // the last ends where the first began. Coordinates reach 80, not half of the given
        // diameter.
        var quads = new Label("ABCD", new()).With(new BendedText { diameter = 80 }).Quads;
        Assert.Equal(-80, quads[2].BottomLeft.X, 0.01f);
        Assert.Equal(80, quads[2].BottomRight.Z, 0.01f);
        Assert.Equal(quads[0].BottomLeft.X, quads[3].BottomRight.X, 0.01f);
    }

    /// <summary>
    /// Clamping keeps the whole 200-wide element in view, so its centre stops 100 short of the
    /// edge: 540 - 100 = 440.
    /// </summary>
    [Theory]
    [InlineData(false, 540)]
    [InlineData(true, 440)]
    public void APointAtTheEdgeOfTheViewIsAtTheEdgeOfTheCanvas(bool clampInView, float x)
    {
        var edge = Scene.Add(new SceneObject()).Add(new Camera()).ViewportToWorld(new(1, 0.5f), 12);
        Assert.Equal(x, Vorlix.UI.UI.WorldToCanvas(new Element().Sized(200), edge, new Canvas(), clampInView).X, 0.01f);
    }
}
