/*
 * Stands in for the advertising and analytics publisher, so that tests can read what the game
 * asked for and decide how each advert ends. Creating one installs it as the current publisher.
 * Showing an advert records its placement and keeps the callback in FinishAdvert, and nothing
 * closes until the test invokes that.
 */
namespace Pulvero.Game.Tests;

/// <summary>A publisher that records what it is asked and leaves adverts open for the test to finish.</summary>
public sealed class FakePublisher : IPublisherSdk
{
    public FakePublisher() => Publisher.Install(this);

    /// <summary>Adverts by placement, and events such as "started 3".</summary>
    public List<string> Calls { get; } = [];

    public bool ShowsInterstitials { get; set; }

    public bool HasRewarded { get; set; } = true;

    /// <summary>Ends the last advert shown, with or without its reward.</summary>
    public Action<bool> FinishAdvert { get; private set; } = _ => throw new InvalidOperationException("No advert was shown.");

    public bool IsInitialized { get; set; } = true;

    public float InitializationProgress { get; set; } = 1;

    public NevkoGameConfig Config { get; } = new();

    public string? OverrideLanguage { get; set; }

    public string? StoreHost { get; set; }

    public bool ConsentApplies { get; set; }

    public bool AwaitsConsent { get; set; }

    public bool WasRatePopupShown { get; set; }

    public void Start(string appKey) => Calls.Add("start");

    public void ShowBanner() => Calls.Add("banner");

    public bool ShowInterstitial(string placement, Action onClosed)
    {
        // An interstitial shares the rewarded path, so FinishAdvert closes it too and its reward
        // flag is dropped. The placement is recorded even when ShowsInterstitials is false and the
        // caller is told that nothing was shown.
        ShowRewarded(placement, _ => onClosed());
        return ShowsInterstitials;
    }

    public bool IsRewardedReady(string placement) => HasRewarded;

    public void ShowRewarded(string placement, Action<bool> onFinished)
    {
        Calls.Add(placement);
        // One callback is held at a time, so a second advert replaces the first one's.
        FinishAdvert = onFinished;
    }

    /// <summary>
    /// Returning the key lets tests compare texts without translations; the arguments are ignored.
    /// </summary>
    public string Localize(string key, params string?[] arguments) => key;

    /// <summary>
    /// Either answer ends the wait, and the answer itself is not kept.
    /// </summary>
    public void AnswerConsent(bool given) => AwaitsConsent = false;

    public void WithdrawConsent() => Calls.Add("withdraw consent");

    public void ShowCustomRatePopup(int rating) => WasRatePopupShown = true;

    public void TrackApplicationLoaded() => Calls.Add("loaded");

    public void TrackLevelStarted(int level) => Calls.Add($"started {level}");

    public void TrackLevelFailed(int level) => Calls.Add($"failed {level}");

    public void TrackLevelCompleted(int level, int score = 0) => Calls.Add($"completed {level}");

    public void TrackItem(string item) => Calls.Add($"item {item}");
}
