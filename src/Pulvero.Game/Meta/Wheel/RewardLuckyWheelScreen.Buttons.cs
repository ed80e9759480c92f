/*
 * Lets a press through only while buttonsInteractable is up, and turns it into a spin, a claim or
 * the way out. The button handlers take the turn through TakeTurn, which lowers the flag; Open's
 * delayed step, LuckyWheelStopped and OfferMegaSpin raise it again. Both the free spin and the ad
 * spin end in SpinWheel, which clears the spin and no-thanks buttons away before the wheel turns.
 */
namespace Pulvero.Game;

// A button that has been dealt with stays active: its closing animation has to stop the pointer as well as hide it.
public sealed partial class RewardLuckyWheelScreen
{
    public required Button spinButton;
    public required Animator spinButtonAnimator;
    public required Button claimButton;
    public required Animator claimButtonAnimator;
    public required WatchAdButton spinAdButton;
    public required Animator spinAdButtonAnimator;
    public required Button noThanksButton;
    public required Animator noThanksButtonAnimator;

    /// <summary>Lies over the wheel.</summary>
    public required Button luckyWheelTapController;

    /// <summary>
    /// The wait before the no-thanks button appears. Null until the first mega spin offer.
    /// </summary>
    private Sequence? noThanksChange;

    public bool buttonsInteractable { get; private set; }

    public void SpinButton_OnClick()
    {
        if (!TakeTurn())
            return;
        The.gameUI.ClickFeedback();
        SpinWheel(autoRespin: false);
    }

    public void LuckyWheelTap()
    {
        // Reads the flag without lowering it, because the handler called below takes the turn
        // itself and would ignore the tap if it were already taken.
        if (!buttonsInteractable)
            return;

        Log.Error(luckyWheel.isWheelInNormalState ? "Regular Spin Tap" : "Advertisement Spin Tap");
        if (luckyWheel.isWheelInNormalState)
            SpinButton_OnClick();
        else
            SpinAdButton_OnClick();
    }

    public void SpinAdButton_OnClick()
    {
        // The turn is not taken yet, so an ad that was not watched leaves the buttons live for
        // another try.
        if (buttonsInteractable)
            NevkoApp.ShowRewarded(NevkoApp.AD_REWARDED_SPIN_REWARD_LUCKY_WHEEL, OnWatched, OnNotWatched);

        void OnWatched()
        {
            // Tests the flag a second time, since the ad answers by callback: if another press
            // took the turn meanwhile, no spin starts.
            if (TakeTurn())
                SpinWheel(autoRespin: false);
        }

        void OnNotWatched()
        {
            spinAdButton.CheckAd(onEnable: false);
            ShowNoThanks();
        }
    }

    public void ClaimButton_OnClick()
    {
        if (!TakeTurn())
            return;
        The.gameUI.ClickFeedback();
        claimButtonAnimator.SetTrigger("Close");
        Audio.PlayClip(The.resources.sounds.wheelSpinClaimReward);
        luckyWheel.ClaimToRespin();
    }

    public void NoThanksButton_OnClick()
    {
        if (!TakeTurn())
            return;
        // The turn is already taken, so nothing else can be pressed while the interstitial is up;
        // the screen closes in its callback.
        SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_NOTHANKS_MEGAWHEEL, () =>
        {
            The.gameUI.ClickFeedback();
            Close();
        });
    }

    public void SpinWheel(bool autoRespin)
    {
        if (!autoRespin)
        {
            luckyWheelTapController.Active = false;
            spinButtonAnimator.TriggerIfShown("Close");
            spinAdButtonAnimator.TriggerIfShown("Close");
        }

        // A wait still running from OfferMegaSpin would otherwise bring up the no-thanks button in
        // the middle of the spin.
        noThanksChange?.Stop();
        noThanksButtonAnimator.TriggerIfShown("Hide");
        Audio.PlayClip(The.resources.sounds.wheelSpinStart);
        luckyWheel.Spin();
    }

    /// <summary>Whether a press counts. If so, no other does until the wheel asks for one.</summary>
    private bool TakeTurn()
    {
        // Read before it is lowered: the first press gets true, and a second one gets false until
        // the flag is raised again.
        var counts = buttonsInteractable;
        buttonsInteractable = false;
        return counts;
    }

    private void OfferMegaSpin()
    {
        spinAdButtonAnimator.Activate("Open");
        luckyWheelTapController.Active = buttonsInteractable = true;
        noThanksChange?.Stop();
        noThanksChange = After(2, ShowNoThanks);
    }

    private void ShowNoThanks()
    {
        // An unwatched ad can lead here before the two seconds are over; the stop keeps the wait
        // from triggering Show again later.
        noThanksChange?.Stop();
        noThanksButtonAnimator.Activate("Show");
    }
}
