/*
 * Sends presses, moves and releases through the canvas and checks what buttons, scroll views and
 * sliders make of them. The shared `button` is 200 units wide and high and counts into `clicks`;
 * each test places it where it needs it.
 */
namespace Pulvero.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    private readonly Button button = new Button().Sized(200);
    private int clicks;

    public PointerTests() => button.Clicked += () => clicks++;

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnTheButton()
    {
        Canvas.With(button.At(300, 500), new Image().Stretched());
        // The point is 90 from the centre on both axes, inside the half size of 100. The image
        // drawn over the button does not stop the tap.
        Tap(390, 590);
        Assert.Equal(1, clicks);

        Press(300, 500);
        Assert.True(button.IsPressed);
        MoveTo(0, 0);
        Release();
        Press(0, 0);
        MoveTo(300, 500);
        Release();
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("covered", true)]
    [InlineData("not interactable", true)]
    [InlineData("blocked", true)]
    [InlineData("lets hits through", false)]
    [InlineData("clipped", false)]
    [InlineData("scaled away", false)]
    public void AButtonOutOfReachIsNeitherClickedNorOfferedToAScript(string reason, bool pointerIsStopped)
    {
        // The two offsets cancel, so the button is centred on the canvas but lies outside its
        // group, which spans 250 to 350 in x. Clipping the group therefore cuts the button off.
        Canvas.With(new Element().Sized(100).At(300).With(button.At(-300)).As(out var group));
        AssertNear(OnScreen(0, 0), button.FindPressPoint()!.Value);
        Canvas.With(new Element().Stretched().Blocking().As(out var cover));
        cover.Active = reason == "covered";
        group.Interactable = reason != "not interactable";
        UiPointer.IsBlocked = reason == "blocked";
        group.BlocksHits = reason != "lets hits through";
        group.ClipsChildren = reason == "clipped";
        group.Scaled(reason == "scaled away" ? 0 : 1);

        Tap(20, 20);
        Assert.Equal(0, clicks);
        Assert.Empty(UiHits.Pressable());
        // A cover, a block or a disabled button still stops the pointer, whereas in the other
        // cases the tap passes through the interface.
        Assert.Equal(pointerIsStopped, UiHits.IsPointerOverInterface);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndTheEndsSpringBack()
    {
        var view = new ScrollView().Sized(600).Showing(new Element().Sized(600, 1000).With(button.Pinned(Anchor.Top, y: -300)));
        Canvas.With(view);
        Tap(0, 0);
        Press(0, 0);
        // The pointer stays over the button, so it is the drag that cancels the click, not leaving
        // the button.
        MoveTo(0, 90);
        Assert.Equal(90, view.Scroll, 0.1f);
        Release();
        Assert.Equal(1, clicks);

        Host.Run(0.3f);
        Assert.True(view.Scroll > 200, "It should glide on.");
        Host.Run(3);
        // The content is 1000 high in a view of 600, which leaves 400 to scroll.
        Assert.Equal(400, view.Scroll, 1f);

        Send(new InputEvent.Scrolled(10));
        Host.Run(1);
        Assert.Equal(0, view.Scroll, 1f);
    }

    [Fact]
    public void ASliderFollowsThePointerPastItsEndsAndReportsEachChangeOnce()
    {
        var handle = new Element();
        var slider = new Slider(0, 4) { WholeNumbers = true, Handle = handle }.Sized(400, 100).With(handle);
        var changes = new List<float>();
        slider.Changed += changes.Add;
        Canvas.With(slider);

        Press(-90, 0);
        MoveTo(-60, 0);
        MoveTo(500, 300);
        Release();
        // A whole step is 100 units wide, starting at -200: -90 gives 1.1 and -60 gives 1.4, both
        // rounded to 1 and reported once. 500 is past the end and is held at 4.
        Assert.Equal([1, 4], changes);
        Assert.Equal(200, handle.LocalPosition.X);
    }
}
