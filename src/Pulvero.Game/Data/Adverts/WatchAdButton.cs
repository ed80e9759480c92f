namespace Pulvero.Game;

/// <summary>Keeps the <see cref="Button"/> that it is on in a loading state until a rewarded advert is ready.</summary>
public sealed class WatchAdButton : Component
{
    public required string adKey;
    public required SceneObject loadingHolder;
    public required SceneObject contentHolder;
    public Animator? adNotReadyAnimator;
    public SceneObject? watchAdIOS;
    public SceneObject? watchAdAndroid;
    public bool checkAdOnEnable = true;
    public float waitDelay = 1;

    /// <summary>The two looks. Only one of them runs at a time.</summary>
    public Animator? loadingADAnimator;
    public Animator? loadedADAnimator;

    private Sequence? check;

    public Button Button => (Button)Object;

    public bool checkingForAd { get; private set; }

    public bool AdAvailable() => App.IsDevelopment || Publisher.Sdk.IsRewardedReady(adKey);

    public void PlayAdNotReady() => adNotReadyAnimator?.SetTrigger("Pop");

    public void CheckAd(bool onEnable)
    {
        check?.Stop();

        // An advert's result may come in after the button's screen has closed.
        if (Object.IsActiveInScene)
            check = Run(Checking(onEnable));
    }

    protected override void OnStart()
    {
        watchAdAndroid?.Active = true;
        watchAdIOS?.Active = watchAdAndroid is null;
    }

    protected override void OnEnable()
    {
        if (checkAdOnEnable)
            CheckAd(onEnable: true);
    }

    protected override void OnDisable() => check?.Stop();

    private Steps Checking(bool onEnable)
    {
        ShowLoading(true);
        if (!onEnable)
            yield return Wait.Seconds(waitDelay);
        yield return Wait.Until(AdAvailable);
        ShowLoading(false);
    }

    private void ShowLoading(bool loading)
    {
        checkingForAd = loadingHolder.Active = loading;
        Button.Interactable = contentHolder.Active = !loading;

        var (look, other) = loading ? (loadingADAnimator, loadedADAnimator) : (loadedADAnimator, loadingADAnimator);
        other?.Enabled = false;
        if (look is null)
            return;
        look.Enabled = true;
        look.SetTrigger("Idle");
    }
}
