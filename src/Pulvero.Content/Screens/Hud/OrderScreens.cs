/*
 * Builds the element trees of two screens and wires their components to them. InGame and GameOver
 * follow one order: make the parts, create the screen component with references to them, connect
 * the clicks, lay the parts out under a root, then give the screen an animator made for that root
 * and add it there. Header and Vignette supply animated parts that stay hidden until something
 * switches them on.
 */
namespace Pulvero.Content;

/// <summary>The screen of an order in the making, and the one that follows an accident.</summary>
internal static class OrderScreens
{
    /// <param name="deleteButton">It stands where the money counter appears.</param>
    public static InGameScreen InGame(out Element deleteButton)
    {
        var mark = BlendMark.Create(out var word, out var percentage);
        var header = Header(out var title);
        var delete = Ui.IconButton(UiSymbols.Bin, Hue.Coral).Named("Delete").Hidden();
        // The caller gets the outer cluster, while the open and close clips scale the button
        // inside it. A clip such as stepDown in OrderCards can therefore move the cluster without
        // disturbing the pop.
        deleteButton = Ui.Cluster(delete).Pinned(Anchor.TopRight, -104, -108);

        var screen = new InGameScreen
        {
            blendableSelect = ChoicePanels.Ingredient(),
            glassSelect = ChoicePanels.Glass(),
            effectSelect = ChoicePanels.Effect(),
            decorationSelect = ChoicePanels.Decoration(),
            decorMinigame = PlacementBar.Create(),

            blendProgressObject = mark.Object,
            blendProgressAnimator = mark,
            blendProgress = word,
            blendProgressAmount = percentage,
            completeHeaderAnimator = header,
            completeHeaderText = title,
            painRedVignette = Vignette(bloody: true),
            painWhiteVignette = Vignette(bloody: false),
            deleteCocktailButtonAnimator =
                delete.Add(Animator.OpenClose(new Clip().PopIn(delete, 0.7f), new Clip().PopOut(delete))),
        };
        delete.Clicked += screen.DeleteCocktailButton_OnClick;

        var root = Ui.Layer(nameof(InGameScreen),
            screen.painRedVignette, screen.painWhiteVignette,
            screen.decorMinigame, screen.blendableSelect, screen.glassSelect, screen.effectSelect, screen.decorationSelect,
            header, mark, deleteButton);
        // Set only now because the animator needs the root, and the root needs the parts held by
        // the screen.
        screen.animator = new Entrance().OpenClose(root);
        return root.Add(screen);
    }

    public static GameOverScreen GameOver()
    {
        var button = Ui.Button(UiSymbols.Retry, HudTexts.TryAgain, Hue.Green, 660, 184);
        // One button carries both captions, and either way a click runs ContinueButton. The first
        // label is looked up before SecondCaption runs, so the search cannot land on the second
        // one.
        var screen = new GameOverScreen
        {
            buttonRestartText = button.GetBelow<Label>(),
            buttonContinueText = button.SecondCaption(CommonTexts.Continue),
            redVignette = Vignette(bloody: true),
            whiteVignette = Vignette(bloody: false),
        };
        var restart = button.OnClick(screen.ContinueButton).Pinned(Anchor.Bottom, y: 175).Pulsing();
        var root = Ui.Layer(nameof(GameOverScreen), screen.redVignette, screen.whiteVignette, restart);
        // Only the button is part of the entrance. Its 0.7 s pause outlasts the 0.3 s flash of a
        // vignette that starts with the screen.
        screen.animator = new Entrance().Pause(0.7f).FromBottom(restart).OpenClose(root);
        return root.Add(screen);
    }

    private static Animator Header(out Label title)
    {
        var (ribbon, glints) = (Ui.Ribbon("", Hue.Coral, 940), Ui.Sparkles(420, 9).Scaled(1, 0.4f, 1));
        var header = Ui.Cluster(ribbon, glints).Named("Header").Pinned(Anchor.Top, y: -480).Hidden();
        title = ribbon.GetBelow<Label>();
        // The title is printed on the ribbon and unrolls with it: one that popped in after was missing for as long as slow
        // frames stretched the wait.
        var unfurling = new Clip().Grow(ribbon, (0, 0, 0.6f, 1), (0.4f, 1, Ease.Overshoot))
            .Punch(title, 0.16f, delay: 0.3f).PopIn(glints, 0.2f)
            .Event(0.15f, header.Add(new AnimationSoundTriggers()).PlaySuccessVibration);
        // Opening animates the ribbon and glints separately, but closing shrinks their common
        // parent, so they leave as one.
        return header.Add(Animator.OpenClose(unfurling, new Clip().PopOut(header)));
    }

    private static Element Vignette(bool bloody)
    {
        var color = bloody ? Color.Hex(0xE8153A) : Color.White with { A = 0.8f };
        // The negative inset carries both images 4 units past each edge of the layer.
        var vignette = Ui.Layer("Vignette",
            new Image().Tinted(color).Stretched(-4).As(out var flash),
            new Image(UiSprites.Vignette).Tinted(color).Stretched(-4).As(out var edge)).Hidden();

        var hit = new Clip().Float(alpha => flash.Alpha = alpha, (0, 0.5f), (0.3f, 0));
        // The loop starts and ends at alpha 1, with its low of 0.7 halfway at 0.45 s, so it
        // repeats without a jump.
        var throb = Clip.Loop(0.9f).Float(alpha => edge.Alpha = alpha, (0, 1), (0.45f, 0.7f), (0.9f, 1));
        if (bloody)
            vignette.With(new Image(HudSprites.Splashes).Tinted(color with { A = 0.85f }).Stretched());
        return vignette.With(new Animator().State("Hit", hit, then: "Throb").State("Throb", throb));
    }
}
