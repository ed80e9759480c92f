/*
 * Shows a won item, gives it to the player and then restarts the scene. The opener sets
 * unlockedItem and randomOfferReward before Open, and the latter, with the config, decides the
 * path. Without an advert, Open grants the item at once and the claim button merely closes the
 * screen; with one, the item is granted in Claim after the advert, or recorded as skipped by
 * NoThanksButton. Present reveals the item first and the buttons last, and each way out ends in
 * CloseScreen.
 */
namespace Pulvero.Game;

/// <summary>Presents one won item: the reward at the end of the strip, or the skin of a claimed offer.</summary>
public sealed class RewardScreen : MenuScreen
{
    private const float NoThanksDelay = 2;

    /// <summary>The opener fades the backdrop to it first.</summary>
    public required Color backgroundColor;

    public required Animator rewardRaysAnimator;
    public required SceneObject rewardCardHolder;
    public required Image rewardIcon;
    public required Label moneyText;
    public required Label rewardText;
    public required SceneObject glowHolder;
    public required SceneObject rewardSkinPointRoot;
    public required SceneObject rewardSkinPoint;
    public required Button continueButton;
    public required Button claimButton;
    public required WatchAdButton claimAdButton;
    public required Button noThanksButton;

    // Both set by the opener.
    public IUnlockable? unlockedItem;
    public bool randomOfferReward;

    private Sequence? noThanksTimer;

    /// <summary>Otherwise the item is granted as the screen opens. An offer's advert has been watched by then.</summary>
    private bool CostsAnAdvert => Publisher.Config.progressionRewardClaimForAd == 1 && !randomOfferReward;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        // The hand and the blender may each be missing, in which case there is nothing to hide.
        The.hand.GetNulled()?.Object.Active = false;
        The.blender.GetNulled()?.Object.Active = false;
        base.Open(useAnimation, setPreviousMenu);
        // CloseScreen switches these off, so a screen that is opened again needs them back on.
        ToggleButtons(true);
        // Present brings the buttons in once the item has been shown.
        HideButtons();
        glowHolder.Active = rewardCardHolder.Active = rewardSkinPointRoot.Active = false;

        // A null item is allowed: there is no icon, the scale is one, and both texts are blank.
        rewardIcon.Sprite = unlockedItem?.GetIconSprite();
        rewardIcon.LocalScale = unlockedItem?.GetProgressionRewardScale() ?? Vector3.One;
        moneyText.Active = unlockedItem is MoneyUnlockable;
        moneyText.Text = $"{unlockedItem?.GetUnlockablePrice()}";
        rewardText.Text = (unlockedItem as Skin)?.GetShownName() ?? "";

        // Done before the presentation, so that the item is kept even if the game is closed while
        // it plays.
        if (!CostsAnAdvert)
            Grant();
        Run(Present());
    }

    /// <summary>
    /// Covers the two plain buttons only; the advert's button and the one to decline are not
    /// affected.
    /// </summary>
    public void ToggleButtons(bool toggle) => continueButton.Interactable = claimButton.Interactable = toggle;

    public void ClaimRewardButton_OnClick()
    {
        The.gameUI.ClickFeedback();
        Claim();
    }

    public void ClaimAdButton()
    {
        The.gameUI.ClickFeedback();
        // Keeps the decline button from appearing while the advert runs. If no reward comes of it,
        // the last callback shows that button at once, without a new delay.
        noThanksTimer?.Stop();
        noThanksButton.Active = false;
        NevkoApp.ShowRewarded(NevkoApp.AD_REWARDED_CLAIM_PROGRESSION_REWARD, Claim, () =>
        {
            claimAdButton.CheckAd(false);
            noThanksButton.Active = true;
        });
    }

    public void ContinueButton()
    {
        The.gameUI.ClickFeedback();
        continueButton.Active = false;
        CloseScreen();
    }

    public void NoThanksButton()
    {
        The.gameUI.ClickFeedback();

        // Left on, the advert's button could still claim what has just been declined.
        canvasGroup.Interactable = false;
        SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_NOTHANKS_REWARD, () =>
        {
            // The declined item is not granted, only noted, and no more than once.
            if (unlockedItem is not null)
                Var.gameSaveData.skippedProgressionRewards.AddIfNotContains(new(unlockedItem));
            Var.gameSaveData.Save();
            CloseScreen();
        });
    }

    public void CloseScreen()
    {
        // A second press must not ask for another restart.
        ToggleButtons(false);
        The.gameLogic.RestartScene(0.75f);
    }

    private void HideButtons() =>
        continueButton.Active = claimButton.Active = claimAdButton.Object.Active = noThanksButton.Active = false;

    private void Grant()
    {
        if (unlockedItem is null)
            return;
        Var.gameSaveData.ClaimUnlockable(unlockedItem);
        Var.gameSaveData.Save();
    }

    private void Claim()
    {
        HideButtons();
        // Without an advert, Open has already granted the item, and this would do it a second
        // time.
        if (CostsAnAdvert)
            Grant();
        After(Wait.Frame, () =>
        {
            Audio.PlayClip(The.resources.sounds.perfectBlend);
            if (CostsAnAdvert)
                continueButton.Active = true;
            else
                CloseScreen();
        });
    }

    private Steps Present()
    {
        // Only an offer's skin is shown as a model; a skin from the strip comes as a card like
        // other items. With no item neither is shown, and the buttons still follow.
        if (randomOfferReward && unlockedItem is Skin skin)
            yield return Wait.For(PresentSkin(skin));
        else if (unlockedItem is not null)
            yield return Wait.For(PresentCard());
        yield return Wait.Seconds(0.677f + 1);

        claimAdButton.Object.Active = CostsAnAdvert;
        claimButton.Active = !CostsAnAdvert;
        if (CostsAnAdvert)
            noThanksTimer = After(NoThanksDelay, () => noThanksButton.Active = true);
    }

    private Steps PresentSkin(Skin skin)
    {
        // The model is placed in full before rewardSkinPointRoot is switched on, 0.65 seconds
        // after the glow.
        var shown = skin.Spawn(rewardSkinPoint);
        (shown as BlenderSkin)?.RefreshJarGraphics();
        shown.shadowRenderers.ForEach(shadow => shadow.Enabled = false);
        shown.Object.LocalPosition = shown.Object.LocalEuler = Vector3.Zero;
        shown.Object.LocalScale = skin.rewardScreenScale;
        // The model sits at zero inside the point, so the skin's own offset and angle go to the
        // point instead.
        rewardSkinPoint.LocalPosition = skin.rewardScreenPosition;
        rewardSkinPoint.LocalEuler = skin.rewardScreenRotation;

        Audio.PlayClip(The.resources.sounds.luckyBoxPresentPrize);
        glowHolder.Active = true;
        yield return Wait.Seconds(0.65f);
        rewardSkinPointRoot.Active = true;
    }

    /// <summary>
    /// The card comes after 0.1 seconds and the rays at 0.433, when the card is already in place.
    /// </summary>
    private Steps PresentCard()
    {
        yield return Wait.Seconds(0.1f);
        rewardCardHolder.Active = true;
        yield return Wait.Seconds(0.333f);
        rewardRaysAnimator.SetTrigger("Appear");
    }
}
