namespace Pulvero.Content;

/// <summary>The publisher's corner. With no other game to show, it shows what else there is to do in this one.</summary>
internal static class PromoCorner
{
    public static CrossPromoWidget Create()
    {
        List<SceneObject> pages =
        [
            Page(UiIcons.Stall, RatingTexts.PromoBar),
            Page(Hands.Tiger.GetIconSprite(), RatingTexts.PromoHands),
            Page(UiIcons.Chest, RatingTexts.PromoChests),
            Page(UiIcons.Wheel, RatingTexts.PromoWheel),
        ];

        return Ui.Card(720, 150, pages).Pinned(Anchor.Bottom, y: 338).Popping().Hidden()
            .Add(new CrossPromoWidget { pages = pages });
    }

    private static Element Page(Sprite? picture, Phrase pitch) => Ui.Layer(pitch.Key,
        Ui.Icon(picture, 150).Pinned(Anchor.Left, 88, 12).Rocking(),
        Ui.Text(pitch, TextStyles.Body with { LineHeight = 1.12f }, 38).Stretched(176, 14, 30, 14));
}
