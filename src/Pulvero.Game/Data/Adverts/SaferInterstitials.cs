namespace Pulvero.Game;

/// <summary>The only way to show an interstitial. Should its close never be reported, a tap gives the game back.</summary>
public sealed class SaferInterstitials : Component
{
    private const float SecondsBeforeTapReleases = 1.5f;

    private int blockers;

    static SaferInterstitials() => Statics.Track(() => inst = null!);

    public static SaferInterstitials inst { get; private set; } = null!;

    public static void ShowInterstitial(string place, Action? afterCallback = null, bool disableInput = true) =>
        inst.Run(inst.Showing(place, afterCallback, disableInput));

    /// <summary>The same, for a sequence to wait for.</summary>
    public static Steps ShowYieldableInterstitial(string place, bool disableInput = true)
    {
        // The advert runs on this instance, so that stopping the sequence that waits for it cannot leave input blocked.
        var showing = inst.Run(inst.Showing(place, null, disableInput));
        yield return Wait.Until(() => !showing.IsRunning);
    }

    protected override void OnCreate() => inst = this;

    // The block would outlast the scene, but the sequence that lifts it does not.
    protected override void OnDestroy() => UiPointer.IsBlocked &= blockers == 0;

    private Steps Showing(string place, Action? afterCallback, bool disableInput)
    {
        if (disableInput)
            UiPointer.IsBlocked = ++blockers > 0;

        var closed = false;
        if (!App.IsDevelopment && Publisher.Sdk.ShowInterstitial(place, () => closed = true))
        {
            var releasable = Time.Now + SecondsBeforeTapReleases;
            yield return Wait.Until(() => closed || (Time.Now >= releasable && Input.PointerPressed));
        }

        if (disableInput)
            UiPointer.IsBlocked = --blockers > 0;
        afterCallback?.Invoke();
    }
}
