/*
 * Builds the full-screen advert: a poster card with a close button, and a footer with a countdown.
 * Create takes the next poster in turn, wires the parts to a HouseAdvert and an AdvertCountdown,
 * and then has the following poster's large pictures drawn ahead of time. The counter of shown
 * cards links the two public methods, since Create moves it on and ForeseeNext only reads it.
 * Calling ForeseeNext before the first Create prepares the first poster.
 */
using static Pulvero.Content.FruitShow;

namespace Pulvero.Content;

/// <summary>The card that the offline publisher shows as an advert: a poster for one of the bar's drinks.</summary>
public static class HouseAdvertCard
{
    private const float PosterWidth = 900, PosterHeight = 1300;

    private static readonly Poster[] Posters =
    [
        new(AdvertTexts.Citrus, Hue.Blue, Palette.Sun, Palette.Orange, [Ingredients.Orange, Ingredients.Lemon, Ingredients.Lime]),
        new(AdvertTexts.Berries, Hue.Violet, Palette.Pink, Palette.Coral,
            [Ingredients.Strawberry, Ingredients.Blueberry, Ingredients.Grapes]),
        new(AdvertTexts.Tropics, Hue.Teal, Palette.Sun, Palette.Coral,
            [Ingredients.Pineapple, Ingredients.Banana, Ingredients.Peach]),
    ];

    // Thick enough to hide the poster's square corners.
    private static readonly Sprite Mount = Sketch.Frame(nameof(Mount), 200, 200, new(90), 2, s => s
        .Fill(Figures.Box(0, 0, 200, 200, 80) + Figures.Box(30, 30, 140, 140, 52), Color.White));

    /// <summary>
    /// Counts the cards made so far. The remainder by the number of posters picks one, so with
    /// three posters the counts 0, 1, 2, 3 give posters 0, 1, 2, 0.
    /// </summary>
    private static int shown;

    /// <summary>
    /// Registers a reset that starts the series again from the first poster. The posters and the
    /// mount are left as they are.
    /// </summary>
    static HouseAdvertCard() => Statics.Track(() => shown = 0);

    /// <summary>Starts drawing the next card's poster and frame, which are too large to draw in the frame that shows them.</summary>
    public static void ForeseeNext()
    {
        // Must pick by the same rule as Create, or the wrong pictures would be drawn ahead.
        var poster = Posters[shown % Posters.Length];
        poster.Drink.Foresee();
        poster.Sky.Backdrop.Foresee();
        Asset.ForeseeAll([Mount, Hue.Coral.Round, UiSymbols.Cross]);
    }

    /// <summary>Each card has the next poster.</summary>
    public static HouseAdvert Create()
    {
        var root = Ui.Layer("Advert",
            Ui.Dimmer(1),
            Ui.Cluster(
                Picture(Posters[shown++ % Posters.Length]),
                Ui.Tag(AdvertTexts.Advert, Hue.Blue, 230).At(-260, PosterHeight / 2 + 12),
                Ui.RoundButton(UiSymbols.Cross, Hue.Coral).At(PosterWidth / 2 - 20, PosterHeight / 2 - 20).As(out var close))
                .At(y: 130).As(out var card),
            Ui.Pill(860, 140, Hue.Violet.Dark).At(y: -700).As(out var footer).With(
                Ui.Text(AdvertTexts.RewardComing, size: 46).Stretched(180, 30, 40, 30).As(out var rewardComing),
                Ui.Text(AdvertTexts.BackSoon, size: 46).Stretched(180, 30, 40, 30).As(out var backSoon),
                Ui.Icon(UiSprites.Disc, 196).Pinned(Anchor.Left, 70).With(
                    Ui.Icon(UiSprites.Disc, 178).Tinted(Palette.Ink),
                    new Image(UiSprites.Ring) { FillMode = FillMode.Clockwise }.Sized(162).Tinted(Palette.Sun).As(out var ring),
                    Ui.Text("", TextStyles.Heading).Sized(120).As(out var number))));
        new Entrance().Pop(card).FromBottom(footer).OpenClose(root);

        // The counter has already moved on inside Picture, so this prepares the poster after the
        // one just built.
        ForeseeNext();
        var advert = new HouseAdvert().On(new Canvas(nameof(HouseAdvert)) { Order = 1 }.With(root));
        close.Clicked += advert.Close;
        // The close button is listed with the reward line, so it is active only when the advert is
        // rewarded. Without a reward, the other footer text shows and there is no close button.
        root.Add(new AdvertCountdown
        {
            Advert = advert,
            Ring = ring,
            Number = number,
            WhenRewarded = [close, rewardComing],
            Otherwise = backSoon,
        });
        return advert;
    }

    /// <summary>
    /// The backdrop is larger than the poster and is cut to its 900 by 1300. The fruit and the
    /// sparkles stand outside the clipped element, so its edge does not cut them. The mount comes
    /// last to cover the corners, and its extra 56 takes it 28 beyond the poster on every side.
    /// Each poster needs at least three fruits, as they are read by index.
    /// </summary>
    private static Element Picture(Poster poster) => Ui.Cluster(
        new Element("Poster").Sized(PosterWidth, PosterHeight).Clipping().With(
            Ui.Picture(poster.Sky.Backdrop, 1080, 1920),
            Ui.Rays(1500, Color.White with { A = 0.55f }).At(y: -60),
            new Image(LogoArt.Splash).Tinted(Color.White with { A = 0.55f }).Scaled(0.8f).At(y: -70).Pulsing(0.02f),
            Juice(poster.Foam, 350, seconds: 4),
            Ui.Icon(poster.Drink, 640).At(y: -70).Rocking(3),
            Juice(poster.Juice, 270, seconds: -3),
            Bubbles(240, 10),
            Logo.Create().Scaled(0.76f).At(y: 440),
            Ui.Text(poster.Slogan, TextStyles.Heading, 72).Sized(780, 170).Pinned(Anchor.Bottom, y: 130)),
        Floating(poster.Fruit[0], -290, 40, tilt: 20),
        Floating(poster.Fruit[1], 300, -20, tilt: -24, size: 0.9f),
        Floating(poster.Fruit[2], -270, -230, tilt: -18, size: 0.8f),
        Ui.Sparkles(380).At(y: -40),
        new Image(Mount) { Size = new(PosterWidth + 56, PosterHeight + 56) });

    private sealed record Poster(Phrase Slogan, Hue Sky, Color Foam, Color Juice, Ingredient[] Fruit)
    {
        /// <summary>
        /// Made once with its poster and kept, so the sprite that ForeseeNext prepares is the very
        /// one that Picture shows.
        /// </summary>
        public Sprite Drink { get; } = PosterDrink.Of(Foam, Juice);
    }
}
