/*
 * Describes the start-up scene and lists its objects in the order they are yielded. Because Build
 * is an iterator, nothing in it is made until the recipe's sequence is read. The canvas comes
 * last, since its LoadingUI takes the consent component and its hidden holder from an earlier
 * step. WarmUp builds a Title of its own, apart from the one the canvas shows, just to find the
 * meshes in it and prepare them in parallel.
 */
using static Pulvero.Content.FruitShow;

namespace Pulvero.Content;

/// <summary>The first scene: the logo in a burst of fruit, over a sea of juice with the bar in it.</summary>
public static class LoadingScene
{
    public static readonly SceneRecipe Recipe = new("Loading", Build);

    /// <summary>
    /// The initializer sits on an object of its own that Build does not yield, so it is handed over
    /// through these resources. Each call makes a new one.
    /// </summary>
    public static LoadingSceneResources Resources() =>
        new() { gameInitializer = new PulveroInitializer().On(new("Initializer")) };

    /// <summary>Does the part of the first frame's work that needs no host, and so can be done while the window opens.</summary>
    public static void WarmUp() => Parallel.Invoke(
        () => _ = TextTable.Phrases,
        () => Parallel.ForEach(Groundwork.ShownBy(Title()).OfType<Mesh>(), mesh => mesh.Prepare()));

    private static IEnumerable<SceneObject> Build()
    {
        yield return TextTable.Manager();
        yield return new SceneObject("Camera").With(new Camera { Background = Hue.Blue.Main });
        yield return new SceneObject("Consent holder").Hidden()
            .With(ConsentLayout.Create().As(out var consent)).As(out var holder);
        // Later children cover earlier ones, so the backdrop comes first and the fade last.
        // Arguments run from left to right, which is why the bar's layer must stand before
        // Fill(bar).
        yield return new Canvas().With(
            Ui.Backdrop(Hue.Blue),
            Title().At(y: 230),
            Juice(Palette.Sun, 560, seconds: 5),
            Juice(Palette.Orange, 490, seconds: -4),
            Juice(Palette.Coral, 410, seconds: 3.2f),
            Bubbles(380),
            Ui.Picture(UiSprites.Track, 800, 92).Pinned(Anchor.Bottom, y: 240)
                .With(Ui.Layer("Frame", Ui.Layer("Bar").As(out var bar), Fill(bar)).Stretched(12).As(out var frame)),
            Ui.Text(StartUpTexts.Loading, size: 48).Pinned(Anchor.Bottom, y: 130),
            new Image(UiSprites.Vignette).Tinted(Palette.Ink).Stretched(-4).Hidden().As(out var vignette),
            new Image().Tinted(Palette.Ink).Stretched(-4).Hidden().As(out var fade),
            new LoadingUI
            {
                fadeImage = fade,
                fadeVignette = vignette,
                loadingBarParentRect = frame,
                loadingBar = bar,
                loadingOffset = 68,
                nevkoGDPR = consent,
                gdprHost = holder,
            });
    }

    /// <summary>
    /// Anchored and pivoted at the left, so that a change of width moves the right end alone. The
    /// 68 is the track's height less the frame's inset on both sides, 92 - 2 * 12, and Build also
    /// passes it as loadingOffset.
    /// </summary>
    private static Image Fill(Element bar) =>
        Ui.Picture(Hue.Yellow.Fill, 68, 68).Pivoted(Anchor.Left).Pinned(Anchor.Left).With(new WidthFollower(bar));

    private static Element Title() => Ui.Cluster(
        Ui.Rays(2000, Color.White with { A = 0.5f }),
        new Image(LogoArt.Splash).Tinted(Color.White with { A = 0.3f }).Scaled(-1.3f, -1.4f, 1).Pulsing(0.02f, 2.4f).Popping(),
        new Image(LogoArt.Splash).Tinted(Palette.Butter).Scaled(1.1f, 1.2f, 1).Pulsing(0.015f, 1.8f).Popping(),
        Floating(Ingredients.Pineapple, 0, 250, tilt: -6, size: 1.35f),
        Floating(Ingredients.Strawberry, -270, 190, tilt: 26, size: 1.15f),
        Floating(Ingredients.Grapes, 260, 180, tilt: -26, size: 1.15f),
        Floating(Ingredients.Banana, -280, -330, tilt: -44),
        Floating(Ingredients.Apple, 0, -390, tilt: 10, size: 0.95f),
        Floating(Ingredients.Carrot, 290, -350, tilt: 40),
        Logo.Create(),
        Ui.Sparkles(480, 11));
}
