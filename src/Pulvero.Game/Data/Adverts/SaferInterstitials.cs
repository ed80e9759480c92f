namespace Pulvero.Game;

/// <summary>The only way to show an interstitial. Should its close never be reported, a tap gives the game back.</summary>
public sealed class SaferInterstitials : Component
{
    private const float SecondsBeforeTapReleases = 1.5f;

    static SaferInterstitials() => Statics.Track(() => inst = null!);

    public static SaferInterstitials inst { get; private set; } = null!;

    public static void ShowInterstitial(string place, Action? afterCallback = null, bool disableInput = true) =>
        inst.Run(Showing(place, afterCallback, disableInput));

    /// <summary>The same, for a sequence to wait for.</summary>
    public static Steps ShowYieldableInterstitial(string place, bool disableInput = true) => Showing(place, null, disableInput);

    protected override void OnCreate() => inst = this;

    private static Steps Showing(string place, Action? afterCallback, bool disableInput)
    {
        var raycaster = disableInput && The.gameUI is { IsAlive: true } ui ? ui.graphicRaycaster : null;
        raycaster?.Enabled = false;

        var closed = false;
        if (!App.IsDevelopment && Publisher.Sdk.ShowInterstitial(place, () => closed = true))
        {
            var releasable = Time.Now + SecondsBeforeTapReleases;
            yield return Wait.Until(() => closed || (Time.Now >= releasable && Input.PointerPressed));
        }

        raycaster?.Enabled = true;
        afterCallback?.Invoke();
    }
}
