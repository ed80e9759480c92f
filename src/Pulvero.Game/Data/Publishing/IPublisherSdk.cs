namespace Pulvero.Game;

/// <summary>All that the game asks of its publisher. Callbacks arrive on the main thread.</summary>
public interface IPublisherSdk
{
    bool IsInitialized { get; }

    /// <summary>From 0 to 1.</summary>
    float InitializationProgress { get; }

    NevkoGameConfig Config { get; }

    /// <summary>The language that per-language art is forced to, if any.</summary>
    string? OverrideLanguage { get; }

    /// <summary>The host of the store's web pages, if there is a store.</summary>
    string? StoreHost { get; }

    /// <summary>Whether this player has to be asked for consent at all.</summary>
    bool ConsentApplies { get; }

    /// <summary>Consent applies and the player has not answered yet.</summary>
    bool AwaitsConsent { get; }

    bool WasRatePopupShown { get; }

    void Start(string appKey);

    void ShowBanner();

    /// <summary>False when nothing is shown, and then <paramref name="onClosed"/> is never called.</summary>
    bool ShowInterstitial(string placement, Action onClosed);

    bool IsRewardedReady(string placement);

    /// <summary>Calls back once, with whether the reward was earned.</summary>
    void ShowRewarded(string placement, Action<bool> onFinished);

    /// <summary>The text of a key with up to five arguments filled in, or the key itself when there is none.</summary>
    string Localize(string key, params string?[] arguments);

    void AnswerConsent(bool given);

    void WithdrawConsent();

    /// <summary>Notes that the game is showing its own rate popup.</summary>
    void ShowCustomRatePopup(int rating);

    void TrackApplicationLoaded();

    void TrackLevelStarted(int level);

    void TrackLevelFailed(int level);

    void TrackLevelCompleted(int level, int score = 0);

    void TrackItem(string item);
}
