/*
 * Runs one chest from its appearance to the payment of its prize. The screen spawns it, sets its
 * open type and colours, and starts its jumping; a tap then goes through Click to Open, directly
 * or by way of an advert. Open draws the prize from the screen, shows it, and leaves HandOver to
 * pay it. The screen's canSelectLuckyBox and count of openings are shared by the chests, so one
 * being opened holds back the others.
 */
namespace Pulvero.Game;

/// <summary>A chest of the chest game. The customer carries its template, which the screen copies once for each place.</summary>
public sealed class UIChestBox : Component
{
    public BoxType type;
    public required Animator animator;
    public required UIChestBoxContent uiContent;
    public required MeshRenderer shadowRenderer;

    /// <summary>Shown beside the customer's order, on a ground of the background's material and colour.</summary>
    public required Sprite icon;

    public Material? backgroundMaterial;
    public required Sprite backgroundSprite;
    public Color backgroundColor = Color.White;
    public Color uiShadowColor = Color.White;

    private Sequence? jumping;

    public enum BoxType { Normal, ShuffleGame }

    public enum UIChestOpenType { Free, Ad }

    public bool open { get; private set; }

    /// <summary>
    /// Teasing sets this too, so a value here does not mean that the chest was opened. Open
    /// replaces it with the prize really drawn.
    /// </summary>
    public IUnlockable? prize { get; private set; }

    public UIChestOpenType openType { get; private set; }

    private static LevelCompleteScreen Screen => The.gameUI.levelCompleteScreen;

    public static void ShowPrize(IUnlockable prize, Image picture, Label amount)
    {
        picture.Sprite = prize.GetIconSprite();
        amount.Active = prize.IsMoney();
        amount.Text = $"{prize.GetUnlockablePrice()}";
    }

    /// <summary>Turns the card and the badge back to face the player.</summary>
    public void Setup(float yaw)
    {
        // The card turns against the chest and shifts sideways by the same number: a yaw of 10
        // gives a turn of -10 and an x of -10.
        uiContent.rect.Turned(y: -yaw).AnchoredPosition = new(-yaw, 0);
        uiContent.prizeBackgroundImage.Color = uiShadowColor;
        shadowRenderer.Material.Set("_Color", uiShadowColor);
        foreach (var label in uiContent.openTextOutlines)
            label.OutlineColor = uiShadowColor;
    }

    public void SetOpenType(UIChestOpenType newType)
    {
        // The screen sets the type on all its chests at once, and an opened one must not get its
        // badge back.
        if (open)
            return;
        openType = newType;
        uiContent.openForAdContent.Active = openType == UIChestOpenType.Ad;
        if (openType == UIChestOpenType.Ad)
            uiContent.CheckAd();
    }

    public void TurnOffAd() => uiContent.openForAdContent.Active = false;

    public void StartAnimation() => jumping = Run(Jumping());

    public void TeaseBestPrize() => Reveal(Screen.chestBestPrize!, "TeasePrize");

    public void Click()
    {
        if (open || !Screen.TakesChestTaps)
            return;
        The.gameUI.ClickFeedback();
        if (openType == UIChestOpenType.Free)
        {
            Open();
            return;
        }

        if (!uiContent.adReady)
            uiContent.ShowAdNotReady();
        NevkoApp.ShowRewarded(NevkoApp.AD_REWARDED_OPEN_CUSTOMER_LUCKY_BOX, Open, uiContent.CheckAd);
    }

    public void Open()
    {
        // Checked again although Click has done so, since this also runs as the advert's callback,
        // by when things may have changed.
        if (open || !Screen.HasOpeningsLeft)
            return;
        jumping?.Stop();
        // Set before the prize is drawn, so that a second call returns at once and PickLuckyBox
        // counts this chest only once.
        open = true;
        TurnOffAd();
        Reveal(Screen.PickLuckyBox(), "Open");
        Run(HandOver(prize!));
    }

    /// <summary>
    /// Gives the key of the text under the prize, or null for money and other types, for which the
    /// text is hidden.
    /// </summary>
    private static string? KindOf(IUnlockable item) => item.GetTypeOfUnlockable() switch
    {
        UnlockableType.Blender => "blender",
        UnlockableType.Hand => "hand",
        UnlockableType.Glass => "glass",
        UnlockableType.Blendable => "ingredient",
        var kind when kind.IsDecoration() => "decoration",
        _ => null,
    };

    private void Reveal(IUnlockable item, string trigger)
    {
        prize = item;
        SetupPrizeGraphics();
        animator.SetTrigger(trigger);
    }

    private void SetupPrizeGraphics()
    {
        ShowPrize(prize!, uiContent.prizeImage, uiContent.prizeMoneyText);
        var kind = KindOf(prize!);
        uiContent.prizeContentText.Active = kind is not null;
        if (kind is not null)
            uiContent.prizeContentText.Text = Publisher.UpperText(kind);
    }

    private Steps Jumping()
    {
        while (true)
        {
            // The random pause keeps the chests from jumping in step. The loop has no end of its
            // own, so Open stops it through the handle in jumping.
            yield return Wait.Seconds(Rng.Range(1.5f, 2.5f));
            animator.SetTrigger("Jump");
            Audio.PlayClip(The.resources.sounds.hatBounce);
        }
    }

    private Steps HandOver(IUnlockable won)
    {
        var sounds = The.resources.sounds;
        // The assignment's value is passed on, so chest taps and the screen's buttons are switched
        // off together until the prize has been handed over.
        Screen.ToggleButtons(Screen.canSelectLuckyBox = false);
        Audio.PlayClip(sounds.luckyBoxOpen);
        Vibration.Vibrate(HapticKind.MediumImpact);
        yield return Wait.Seconds(0.3f);

        if (won.IsMoney())
        {
            Audio.PlayClip(sounds.luckyBoxPresentCash);
            yield return Wait.Seconds(The.gameUI.currency.PayOut(won.GetUnlockablePrice(), uiContent.prizeImage));
        }
        else
        {
            Var.gameSaveData.ClaimUnlockable(won);
            // Saved before the wait, so the item is kept even if the game closes during the
            // celebration.
            Var.gameSaveData.Save();
            Audio.PlayClip(sounds.luckyBoxPresentPrize);
            Vibration.Vibrate(HapticKind.Success);
            yield return Wait.Seconds(1);
        }

        Screen.ToggleButtons(Screen.canSelectLuckyBox = true);
        // After the first opening the chests still shut cost an advert. After the last one
        // PickLuckyBox has removed the badges, and this check keeps them from returning.
        if (Screen.HasOpeningsLeft)
            Screen.EnableAidsOnLuckyBoxes();
    }
}
