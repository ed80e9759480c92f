/*
 * Checks where elements end up on the canvas, how text is fitted and broken into lines, and how
 * the interface turns into draw items. Positions are in canvas units about the centre of a 1080 by
 * 1920 canvas.
 */
namespace Pulvero.Engine.Tests;

public sealed class PlacementTests : CanvasFixture
{
    [Fact]
    public void AnchorsFollowTheParentAndTheCanvasFillsTheView()
    {
        var badge = new Element().Sized(50).Pinned(Anchor.TopRight, -10, -20);
        var inset = new Element().Stretched(10, 20, 30, 40).With(badge);
        Canvas.With(new Element().Sized(200).With(inset).As(out var panel));
        // Resizing the panel after its children were placed shows that they follow it.
        panel.Stretched();

        Assert.Equal(new(1040, 1860), inset.Size);
        Assert.Equal(new(-10, -20), badge.AnchoredPosition);
        // The inset's right edge is at 540 - 30 = 510 and its top at 960 - 40 = 920; the badge's
        // offset of (-10, -20) leads to (500, 900).
        AssertNear(OnScreen(500, 900), Camera.WorldToScreen(badge.Position));
    }

    [Fact]
    public void ACopyKeepsItsAnchoredPositionUnderAParentOfAnotherSize()
    {
        Canvas.With(new Element().Sized(100).With(new Element().Pinned(Anchor.Left, 5).As(out var original)));
        // The left edge is now at -540 instead of -50, and the offset of 5 is kept: -535.
        AssertNear(new(-535, 0), original.Spawn(Canvas).LocalPosition.AsVector2());
    }

    [Fact]
    public void AGridWrapsAndClosesUpWhenAnItemIsHidden()
    {
        var cells = Enumerable.Range(0, 3).Select(_ => new Element().Sized(100, 50)).ToList();
        Canvas.With(Layout.Grid(2, 10, cells).As(out var grid));
        Assert.Equal(new(210, 110), grid.Size);
        // Two columns of 100 with a gap of 10 are 210 wide. The third cell is alone in its row and
        // is centred there.
        Assert.Equal([new(-55, 30), new(55, 30), new(0, -30)], cells.Select(cell => cell.AnchoredPosition));

        cells[0].Active = false;
        Host.Step();
        Assert.Equal(new(210, 50), grid.Size);
        // The two cells left share one row, so the last one moves up into the second column.
        Assert.Equal(new(55, 0), cells[2].AnchoredPosition);
    }

    [Theory]
    [InlineData("one two three four", 500, 400, 15, 3)]
    [InlineData("Unbreakable", 200, 400, 11, 1)]
    [InlineData("饮料做好了", 140, 400, 5, 3)]
    [InlineData("a\n<b>b</b><color=#FF0000><size=50%>c</size></color> <3", 900, 130, 5, 2)]
    public void TextWrapsOrShrinksToStayInItsRectangle(string text, float width, float height, int letters, int lines)
    {
        var label = new Label(text, new() { Size = 100 }).Sized(width, height);
        var quads = label.Quads.ToArray();

        // Spaces and tags make no quads. The last case counts a, b, c, < and 3, because "<3" is
        // not a tag. "Unbreakable" has nowhere to wrap, so it shrinks onto one line.
        Assert.Equal(letters, quads.Length);
        Assert.Equal(lines, quads.DistinctBy(quad => quad.Baseline).Count());
        Assert.All(quads, quad =>
            Assert.True(label.Rect.Contains(quad.BottomLeft.AsVector2()) && label.Rect.Contains(quad.TopRight.AsVector2())));
    }

    [Theory]
    [InlineData("SUNSHINE IN A GLASS!", 900, new[] { 8, 9 })]
    [InlineData("A HOLIDAY IN EVERY SIP!", 1100, new[] { 10, 9 })]
    [InlineData("СОЛНЦЕ В СТАКАНЕ!", 900, new[] { 6, 9 })]
    [InlineData("ONE\nTWO THREE FOUR", 1100, new[] { 3, 12 })]
    public void WrappedLinesComeOutEven(string text, float width, int[] lettersByLine)
    {
        var label = new Label(text, new() { Size = 100 }).Sized(width, 400);
        var lines = label.Quads.ToArray().GroupBy(quad => quad.Baseline).Select(line => line.Count());
        // Breaking before "GLASS!" would give 11 and 6 letters; breaking after "SUNSHINE" gives
        // the more even 8 and 9. A line break in the text itself stays where it is.
        Assert.Equal(lettersByLine, lines);
    }

    [Fact]
    public void DrawingKeepsTreeOrderBatchesNeighboursAndAllocatesNothing()
    {
        var model = new MeshRenderer(Mesh.Dynamic(), UiMaterials.Picture);
        var window = new Element().Sized(540, 960).Faded(0.5f).Clipping().With(new SceneObject().With(model), new Image());
        Canvas.With(new Image(), new Image(), window, Layout.Row(0, new Label("Text", new())));
        var list = new DrawList();
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(list.World);
        // A quad takes six indices. The first two images share a draw, the model interrupts the
        // batch with its own mesh, the window's image follows alone, and the four letters take 24.
        Assert.Equal([0..12, Range.All, 12..18, 18..42], list.Overlay.Select(item => item.Indices));
        Assert.Equal(0.5f, list.Overlay[1].Tint.A);
        // Clips are fractions of the screen: a centred window of half the canvas starts at a
        // quarter.
        AssertNear(new(25), list.Overlay[1].Clip.Min * 100);
        Assert.Equal(Rect.Unit, list.Overlay[3].Clip);

        void Frames()
        {
            for (var i = 0; i < 3; i++)
            {
                Host.Step();
                list.Collect(Camera);
            }
        }
    }
}
