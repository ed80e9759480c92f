/*
 * Builds the offer screen: a title, a speech bubble and two answers, one of which goes through an
 * advert. The elements are made first, then handed to RandomOfferScreen, whose methods take the
 * clicks. Only the title is moved by the screen's entrance; the bubble and the answers carry their
 * own Arriving animation.
 */
namespace Pulvero.Content;

/// <summary>What the visitor with the plate says, and the two answers.</summary>
internal static class OfferLayout
{
    public static Element Create()
    {
        var root = Ui.Layer(nameof(RandomOfferScreen),
            Ui.Ribbon(RewardTexts.Offer, Hue.Violet, 820).Pinned(Anchor.Top, y: -150).As(out var title),
            Ui.Bubble(560, 230, Ui.Text(RewardTexts.Pitch, TextStyles.Body, 54).Stretched(44, 30, 44, 26))
                .Pinned(Anchor.Top, 210, -400).As(out var bubble).Arriving(),
            Ui.AdvertButton(RewardTexts.TakeIt).Pinned(Anchor.Bottom, y: 290).As(out var watch).Arriving().Pulsing(),
            Ui.Decline(CommonTexts.NoThanks).Pinned(Anchor.Bottom, y: 120).As(out var decline).Arriving());

        // Watching links the advert button to its placement identifier, and its result is what the
        // screen holds as claimAdButton.
        var screen = root.Add(new RandomOfferScreen
        {
            animator = new Entrance().FromTop(title).OpenClose(root),
            claimAdButton = watch.Watching(NevkoApp.AD_REWARDED_CLAIM_RANDOM_OFFER_REWARD),
            noThanksButton = decline,
            phraseContentObject = bubble,
        });
        watch.Clicked += screen.ClaimAdButton;
        decline.Clicked += screen.NoThanksButton;
        return root;
    }
}
