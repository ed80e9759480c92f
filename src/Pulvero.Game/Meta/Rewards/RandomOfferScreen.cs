/*
 * Runs the offer of one skin for an advert, from the visitor's speech bubble to the hand-over or
 * the refusal. Open only records the level and hides the controls; ShowRandomOfferButtons must
 * follow to bring them in through MakeOffer. A watched advert leads through Claim and HandOver to
 * RewardScreen, which does the granting, while a refusal notes the skin as skipped and sends the
 * visitor away. Both closing sequences run on the game logic and close this screen partway.
 */
namespace Pulvero.Game;

/// <summary>A visitor brings a skin on a plate, in place of an order, and offers it for an advert.</summary>
public sealed class RandomOfferScreen : MenuScreen
{
    public required WatchAdButton claimAdButton;
    public required Button noThanksButton;

    /// <summary>The visitor's speech bubble.</summary>
    public required SceneObject phraseContentObject;

    /// <summary>
    /// Runs until the refusal button appears, so ClaimAdButton can tell from it whether that button
    /// is still to come.
    /// </summary>
    private Sequence? noThanksTimer;

    private static GameSaveData Save => Var.gameSaveData;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        // Stamped at once, so that quitting does not bring the same offer back.
        Save.previousRandomOfferLevel = Save.levelPack.overallLevel;
        Save.Save();
        phraseContentObject.Active = claimAdButton.Object.Active = noThanksButton.Active = false;
        base.Open(useAnimation, setPreviousMenu);
    }

    public void ShowRandomOfferButtons() => Run(MakeOffer());

    public void ClaimAdButton()
    {
        The.gameUI.ClickFeedback();
        // The last callback leaves the offer standing. It restarts the delay only if that was
        // still running; once it has run out, the refusal button is already showing and stays.
        NevkoApp.ShowRewarded(NevkoApp.AD_REWARDED_CLAIM_RANDOM_OFFER_REWARD, Claim, () =>
        {
            claimAdButton.CheckAd(false);
            if (noThanksTimer is { IsRunning: true })
                StartNoThanksTimer();
        });
    }

    public void NoThanksButton()
    {
        The.gameUI.ClickFeedback();
        var logic = The.gameLogic;
        if (logic.randomOfferSkin is { } skin)
            Save.skippedRandomOfferRewards.AddIfNotContains(new(skin));
        Save.Save();
        logic.isRandomOffer = false;
        logic.Run(SendVisitorAway());
    }

    /// <summary>Sinks the order's station out of sight. While coffee mode is locked, a coffee order has none.</summary>
    private static Steps ClearStation()
    {
        SceneObject station;
        if (The.world.IsCocktailOrder)
        {
            The.blender.skin.SetFadeWithBackground();
            station = The.blender.Object;
        }
        else if (Save.coffeeGamePlayUnlocked)
        {
            The.coffeeGrinder.skin.SetFadeWithBackground();
            The.coffeeGrinder.fillBarCanvas.Active = false;
            The.coffeeContainer.skin.SetFadeWithBackground();
            station = The.coffeeGrinder.Object;
        }
        else
        {
            yield break;
        }

        // Each step is measured from the start, so the drop does not add up: at t = 0.5 the
        // station is 2.5 units down, at the end 5.
        var start = station.Position;
        yield return Wait.Tween(0.35f, t => station.Position = start - Vector3.UnitY * 5 * t);
    }

    private Steps MakeOffer()
    {
        phraseContentObject.Active = true;
        yield return Wait.Seconds(0.2f);
        claimAdButton.Object.Active = true;
        // The delay counts from the moment the advert's button appears, not from the speech
        // bubble.
        StartNoThanksTimer();
        yield return Wait.Seconds(0.2f);
        Audio.PlayClip(The.resources.sounds.UiElementAppearSmall);
    }

    private void StartNoThanksTimer()
    {
        // A timer left from an earlier start would show the button before the new delay is over.
        noThanksTimer?.Stop();
        noThanksButton.Active = false;
        noThanksTimer = After(Publisher.Config.randomOfferNoThanksDelay, () => noThanksButton.Active = true);
    }

    private void Claim()
    {
        The.gameUI.ClickFeedback();
        // A timer still pending would bring the refusal back after the claim.
        noThanksTimer?.Stop();
        noThanksButton.Active = false;
        Audio.PlayClip(The.resources.sounds.wheelSpinClaimReward);
        The.gameLogic.Run(HandOver());
    }

    private Steps HandOver()
    {
        var (world, reward) = (The.world, GetMenuScreen<RewardScreen>());
        var onPlate = world.randomOfferCustomersObjectOnPlate!;
        onPlate.SetFadeWithBackground();
        Close(true);
        world.FadeIntoBackgroundColor(setBackgroundValues: false);
        // Runs alongside this sequence; its 0.35 seconds fit within the 0.7 waited next.
        The.gameLogic.Run(ClearStation());
        yield return Wait.Seconds(0.7f);

        onPlate.renderers.ForEach(renderer => renderer.Material.Queue = RenderQueue.Opaque);
        world.FadeBackground(reward.backgroundColor, 1, 1);
        yield return Wait.Seconds(0.3f);

        // This and the item must be set before Open, which reads both and grants the item at once
        // for an offer.
        reward.randomOfferReward = true;
        reward.unlockedItem = The.gameLogic.randomOfferSkin;
        reward.Open(true, true);
    }

    private Steps SendVisitorAway()
    {
        The.world.randomOfferCustomer!.GoAway(haveGlass: false);
        Close(true);
        yield return Wait.Seconds(0.25f);
        The.world.customers.ForEach(customer => customer.waitToAutoComeIn = false);
        yield return Wait.Seconds(0.25f);
        The.gameLogic.SetGameState(GameLogic.GameState.MainMenu, true);
    }
}
