/*
 * Builds the offer to unlock coffee: a customer's speech bubble, a card with a grinder, machine
 * and cup, and buttons to accept, watch an advert or decline. GamePlayUnlockScreen drives it
 * through two animators, one for the bubble and one for the card. The card's animator goes from
 * "Empty" through "OfferAppear" to a looping "Waiting", and leaves from there when "MoveDown" is
 * true. The buttons pop in through small animators of their own and report to the screen
 * component, which is why they are connected only at the end.
 */
namespace Pulvero.Content;

/// <summary>The customer asks for coffee, and a card rises with the machine that makes it.</summary>
internal static class CoffeeOfferLayout
{
    public static Element Create()
    {
        // The three pictures come from the first entry of each list, so none of these lists may be
        // empty. The unlock and advert buttons share one spot at y = 230, and having both active
        // would lay one over the other. The offer layer is hidden to begin with, apart from the
        // root, so opening the screen does not yet show the card.
        var root = Ui.Layer("Coffee offer",
            Ui.Bubble(520, 250, Ui.Text(CoffeeTexts.Wish, TextStyles.Body, 58).Stretched(44, 30, 44, 26))
                .Pinned(Anchor.Top, 220, -300).Hidden().As(out var bubble),
            Ui.Layer("Offer",
                Ui.Dialog(CoffeeTexts.Offer, Hue.Coral, 920, 640,
                    Ui.Well(820, 400).At(y: 20).Clipping().With(Ui.Rays(980, Palette.Sun)),
                    Ui.Icon(CoffeeGrinders.All[0].GetIconSprite(), 330).At(-265, 5).As(out var grinder),
                    Ui.Icon(CoffeeMachines.All[0].GetIconSprite(), 390).At(0, 20).As(out var machine),
                    Ui.Icon(CoffeeCups.All[0].GetIconSprite(), 230).At(270, -30).As(out var cup),
                    Ui.Sparkles(340).At(y: 30),
                    Ui.Text(CoffeeTexts.Pitch, TextStyles.Body, 46).Sized(820, 80).Pinned(Anchor.Bottom, y: 88))
                    .Pinned(Anchor.Bottom, y: 650).As(out var card)).Hidden().As(out var offer),
            Ui.Button(CoffeeTexts.Unlock, Hue.Green).Pinned(Anchor.Bottom, y: 230).As(out var unlock).Pulsing(),
            Ui.AdvertButton(CoffeeTexts.Unlock).Pinned(Anchor.Bottom, y: 230).As(out var watch).Pulsing(),
            Ui.Decline(CommonTexts.NoThanks).Pinned(Anchor.Bottom, y: 90).As(out var decline)).Hidden();

        // With an animator on each button, its entrance does not depend on which state the card is
        // in.
        foreach (var button in (Button[])[unlock, watch, decline])
            button.Add(Animator.Playing(new Clip().PopIn(button)));

        // The grinder grows as the card rises, so the card is never seen empty.
        var appear = new Clip().Active(offer).SlideIn(card, y: -1200, seconds: 0.5f)
            .PopIn(grinder).PopIn(machine, 0.15f).PopIn(cup, 0.3f)
            .Event(0, GamePlayUnlockScreen.PlayWoosh).Event(0.5f, GamePlayUnlockScreen.PlayPerfect);
        // The offer layer starts hidden, so this clip activates it as the others do. The grinder
        // and the cup swing in opposite directions within the same loop of 2.4 seconds.
        var waiting = Clip.Loop(2.4f).Active(offer).Bob(machine, y: 8).Swing(grinder, z: 3).Swing(cup, z: -4);
        // Goes in 0.22 seconds, less than half the 0.5 that the rise takes.
        var leave = new Clip().Active(offer).SlideOut(card, y: -1300, seconds: 0.22f);

        // "Waiting" is the only state with a way out on "MoveDown", so a flag set during the rise
        // takes effect once the rise has finished. "Open" and "Close" are accepted as names but
        // lead to no state here.
        var screen = root.Add(new GamePlayUnlockScreen
        {
            resetAlphaOnOpen = false,
            // Cut, not faded, into the rise: a fade from the empty state would flash the card at rest for a frame.
            animator = root.Add(new Animator().State("Empty").State("Waiting", waiting)
                .State("OfferAppear", appear, then: "Waiting", fade: 0.1f).Go(Animator.Any, "OfferAppear", "OfferAppear")
                .On("OfferHide", leave)
                .Go("Waiting", "OfferHide", When.True("MoveDown")).Accepts("Open", "Close")),
            phraseAnimator = bubble.Add(Animator.ShowHide(new Clip().PopIn(bubble), new Clip().PopOut(bubble))),
            unlockButton = unlock,
            unlockAdButton = watch.Watching(NevkoApp.AD_REWARDED_GAMEPLAY_UNLOCK),
            noThanksButton = decline,
        });
        unlock.Clicked += screen.UnlockButton;
        watch.Clicked += screen.UnlockAdButton;
        decline.Clicked += screen.NoThanksButton;
        return root;
    }
}
