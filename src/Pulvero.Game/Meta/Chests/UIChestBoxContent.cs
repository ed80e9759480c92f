namespace Pulvero.Game;

/// <summary>The flat parts of a chest: the card of its prize, the invitation to open it, and the advert badge.</summary>
public sealed class UIChestBoxContent : Component
{
    public required Element rect;
    public required Image prizeImage;
    public required Image prizeBackgroundImage;
    public required Label prizeMoneyText;
    public required Label prizeContentText;
    public required Animator openAnimator;
    public required Label[] openTextOutlines;

    public required SceneObject openForAdContent;
    public required SceneObject loadedADContent;
    public required SceneObject loadADContent;
    public required Animator adNotReadyAnimator;

    private Sequence? advertWait;

    public bool adReady { get; private set; }

    public static bool AdAvailable() =>
        App.IsDevelopment || Publisher.Sdk.IsRewardedReady(NevkoApp.AD_REWARDED_OPEN_CUSTOMER_LUCKY_BOX);

    public void Pulse() => openAnimator.SetTrigger("Pulse");

    public void ShowAdNotReady() => adNotReadyAnimator.SetTrigger("Pop");

    /// <summary>Waits on the game logic, since the chest may still be hidden.</summary>
    public void CheckAd()
    {
        advertWait?.Stop();
        advertWait = The.gameLogic.Run(AwaitAdvert());
    }

    protected override void OnDestroy() => advertWait?.Stop();

    private Steps AwaitAdvert()
    {
        ShowReady(false);
        if (!AdAvailable())
            yield return Wait.Until(AdAvailable);
        ShowReady(true);
    }

    private void ShowReady(bool ready) => (adReady, loadedADContent.Active, loadADContent.Active) = (ready, ready, !ready);
}
