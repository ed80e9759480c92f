/*
 * Drives the loading screen from its first frame to the game scene, with a fake publisher that can
 * fail to start or wait for consent. The constructor builds the screen from a bar in its frame, a
 * consent popup in a hidden holder and a fade image, and registers the resources and the empty
 * game scene that it hands over to. Each test sets the publisher's state before letting time run,
 * then watches the bar's width and HasHandedOver.
 */
namespace Pulvero.Game.Tests;

public sealed class LoadingTests
{
    private readonly HeadlessHost host = new();
    private readonly FakePublisher publisher = new();
    private readonly Element bar = new();
    private readonly ConsentPopup popup = new ConsentPopup().On(new());
    private readonly SceneObject holder;
    private readonly Image fade = new Image().Hidden();

    public LoadingTests()
    {
        // The frame's width of 1050 is the width of a full bar, which the tests below compare
        // with.
        var frame = new Element().Sized(1050, 60).With(bar);
        holder = new SceneObject().Hidden().With(popup);
        // Registered before LoadingUI is added to the scene, so that the initializer and the
        // target scene can be found by name.
        Resources.Register(
            nameof(LoadingSceneResources),
            () => new LoadingSceneResources { gameInitializer = new PulveroInitializer().On(new()) });
        Scene.Register(new(LoadingUI.GAME_SCENE_NAME, () => []));
        Scene.Add(new SceneObject().With(frame, holder, new LoadingUI
        {
            fadeImage = fade,
            fadeVignette = new(),
            loadingBarParentRect = frame,
            loadingBar = bar,
            nevkoGDPR = popup.Object,
            gdprHost = holder,
        }));
    }

    private static bool HasHandedOver => LoadingUI.passed && Scene.Name == LoadingUI.GAME_SCENE_NAME;

    [Fact]
    public void AnSdkThatNeverStartsHoldsTheGameUpForTwelveSeconds()
    {
        publisher.IsInitialized = false;
        Assert.Equal(50, bar.Width);
        // The bar starts at 50 and has gained 300 after five seconds. At twelve it is full but the
        // game is still held, and the hand-over follows within another 0.6 s.
        host.Run(5);
        Assert.Equal(350, bar.Width, 0.1f);
        host.Run(7);
        Assert.Equal((1050, false), (bar.Width, HasHandedOver));
        host.Run(0.6f);
        Assert.True(HasHandedOver);
    }

    [Theory]
    [InlineData(0.45f, 0, 0.5f)]
    [InlineData(0.8f, 0.8f, 1)]
    [InlineData(0.85f, 0.85f, 0)]
    public void TheBarFollowsTheLoadHoweverFarAheadItBegan(float progress, float headStart, float share) =>
        Assert.Equal(share, LoadingUI.ShareOfLoad(progress, headStart), 0.001f);

    [Fact]
    public void TheFullBarIsInPlainSightUntilTheHandOverAndThePopupKeepsItsPlacement()
    {
        (holder.LocalPosition, popup.Object.LocalPosition) = (new(300, 0, 0), new(0, 40, 0));
        // Holds the last moment at which the bar was still short, so the difference taken after
        // the loop is the time it stood full: about a quarter of a second.
        var fullAt = 0.0;
        while (!HasHandedOver)
        {
            host.Step();
            Assert.False(fade.Active);
            if (bar.Width < 1050)
                fullAt = Time.Now;
        }

        Assert.Equal(0.25, Time.Now - fullAt, 0.02);
        // The popup has left its holder, yet keeps its own local offset and does not take on the
        // holder's 300.
        Assert.Equal((false, new Vector3(0, 40, 0)), (popup.Object.IsWithin(holder), popup.Object.LocalPosition));
    }

    [Fact]
    public void TheGameWaitsForAnAnswerToTheConsentPopup()
    {
        publisher.AwaitsConsent = true;
        // Thirty seconds is well past the twelve that end the wait for the SDK, so that limit must
        // not cut short the wait for an answer.
        host.Run(30);
        Assert.Equal((true, false), (popup.Object.IsActiveInScene, HasHandedOver));
        popup.Decline();
        host.Run(0.3f);
        Assert.True(HasHandedOver);
        // Popup and initializer have to outlive the change of scene.
        Assert.True(popup.IsAlive && GameInitializer.Instance.IsAlive);
    }
}
