namespace Pulvero.Content;

/// <summary>
/// The bar over the cup that fills with milk as the shape is covered: yellow from where it may be served, and green
/// from where it earns its star.
/// </summary>
internal static class PourBarLayout
{
    private const float Width = 520, Height = 60;

    private static readonly Sprite Jug = Icon.Of(MilkJug.Whole, new(Yaw: -28, Pitch: 30)).Sprite;

    /// <summary>Foam: white, settling to warm at the bottom.</summary>
    private static readonly Sprite Milk = new(PixelTexture.Painted(4, 32, uv =>
        Palette.White.Mixed(Palette.Bone.Mixed(Palette.Caramel, 0.15f), Num.Clamp01(1.6f * (1 - uv.Y) * (1 - uv.Y)))));

    /// <summary>Thick enough to hide the square corners of what lies in it.</summary>
    private static readonly Sprite Frame = Sketch.Picture("Pour bar frame", (int)Width + 32, (int)Height + 32, sketch =>
        sketch.Stroke(Figures.Box(15, 15, Width + 2, Height + 2, 16), Palette.Ink, 14));

    /// <summary>On a canvas of its own, beside the pitcher that it belongs to. It shows from the first pour on.</summary>
    public static Canvas Create(float servable, out Image milk, out Image background)
    {
        var groove = new Element("Groove").Sized(Width, Height).With(
            Stripe(CoffeeSurface.Espresso.Mixed(Palette.Bark), 0),
            Stripe(Palette.Sun, servable),
            Stripe(Hue.Green.Light, CoffeeScoreData.MinValueToEarnCoffeeArtStar),
            Ui.Picture(Milk, Width, Height).Hidden().As(out milk),
            Ui.Pill(Width - 30, 12, Color.White with { A = 0.3f }).At(y: 14),
            Ui.Picture(Frame, Width + 32, Height + 32));
        (milk.FillMode, milk.FillAmount) = (FillMode.FromLeft, 0);
        milk.Add(new PourGauge());

        background = Ui.Card(Width + 150, Height + 84).With(
            groove.At(38, 7),
            Ui.Icon(Jug, 150).At(-Width / 2 - 54, 11),
            Ui.Icon(UiIcons.Star, 64).At(38 + Width * (CoffeeScoreData.MinValueToEarnCoffeeArtStar / 100 - 0.5f), 60)).Hidden();
        background.Add(new Animator().State("Arrive", new Clip().PopIn(background)));

        var panel = Ui.Cluster(background).Pinned(Anchor.Top, 142, -190);
        var leaving = panel.Add(new Animator().State("Shown").On("Leave", new Clip().PopOut(panel)));
        return new Canvas("Pour bar").With(
            panel,
            new Watcher(() => The.gameUI.coffeeArtDrawScreen.open, open =>
            {
                if (!open)
                    leaving.SetTrigger("Leave");
            }));
    }

    /// <summary>From that share of the way to the right-hand end.</summary>
    private static Image Stripe(Color color, float from) =>
        Ui.Picture(GrindBarLayout.Plain, Width * (1 - from / 100), Height).Pinned(Anchor.Right).Pivoted(new(1, 0.5f)).Tinted(color);
}
