/*
 * Stands in for a publisher's services on the local machine: adverts, consent, texts and
 * analytics. Install loads the settings and tuning values and registers the instance with
 * Publisher. Both kinds of advert go through TryShow, which lets one play at a time, and events go
 * through Track, which heeds the stored consent. Answers are kept in Preferences, so they are read
 * afresh at each question.
 */
using Localization;
using Pulvero.Game;

namespace Pulvero;

/// <summary>A publisher from which nothing leaves the machine: adverts are a house card and analytics go to the log.</summary>
public sealed class OfflinePublisher(NevkoGameConfig config, PublisherSettings settings) : IPublisherSdk
{
    private const int MostTextArguments = 5;
    private const string ConsentKey = "Publisher.Consent", Given = "given", Declined = "declined";
    private const string RatePopupKey = "Publisher.RatePopupShown";

    private HouseAdvert? advert;

    /// <summary>Builds the card of one advert, outside the scene. Without this, the countdown runs unseen.</summary>
    public Func<HouseAdvert> AdvertCard { get; set; } = () => new HouseAdvert().On(new(nameof(HouseAdvert)));

    public bool IsInitialized { get; private set; }

    public float InitializationProgress => IsInitialized ? 1 : 0;

    public NevkoGameConfig Config => config;

    public string? OverrideLanguage => null;

    public string? StoreHost => settings.storeHost is "" ? null : settings.storeHost;

    public bool ConsentApplies => settings.consentApplies;

    /// <summary>
    /// A missing answer and the "withdrawn" mark both count as unanswered, since neither is one of
    /// the two accepted words.
    /// </summary>
    public bool AwaitsConsent => ConsentApplies && Preferences.Get(ConsentKey) is not (Given or Declined);

    public bool WasRatePopupShown => Preferences.Get(RatePopupKey) is not null;

    /// <summary>
    /// The field keeps the last advert after it ends, so IsPlaying decides, not whether the field
    /// is null.
    /// </summary>
    private bool IsShowingAdvert => advert is { IsPlaying: true };

    /// <summary>Becomes the publisher, set up from the data folder and, if given, <paramref name="configFile"/>.</summary>
    /// <exception cref="ConfigurationException">The given file cannot be read.</exception>
    public static OfflinePublisher Install(string? configFile = null)
    {
        // Reads through App.Host, so a host must be running. A faulty configFile throws before
        // Publisher.Install, and no half-made publisher is registered.
        var settings = PublisherSettings.Load();
        var publisher = new OfflinePublisher(configFile is null ? RemoteConfig.Load() : RemoteConfig.Load(configFile), settings);
        Publisher.Install(publisher, settings.appKey);
        return publisher;
    }

    public void Start(string appKey)
    {
        IsInitialized = true;
        Log.Info($"The offline publisher has started {(appKey is "" ? "without" : "with")} an app key.");
    }

    public void ShowBanner()
    {
        // The whole picture belongs to the game.
    }

    /// <summary>
    /// On false, onClosed is not called, so the caller must carry on by itself.
    /// </summary>
    public bool ShowInterstitial(string placement, Action onClosed) =>
        settings.showInterstitials && TryShow(placement, rewarded: false, _ => onClosed());

    public bool IsRewardedReady(string placement) => !IsShowingAdvert;

    public void ShowRewarded(string placement, Action<bool> onFinished)
    {
        // A refused advert still gets an answer: onFinished hears false at once, and the caller
        // need not check a result.
        if (!TryShow(placement, rewarded: true, onFinished))
            onFinished(false);
    }

    public string Localize(string key, params string?[] arguments)
    {
        if (LocalizationManager.Instance?.Find(key) is not { } text)
        {
            Log.WiringFault($"There is no text with the key \"{key}\".");
            // The key is returned as the text, so a missing entry shows on screen rather than
            // stopping the game.
            return key;
        }

        if (!text.Contains('{'))
            return text;
        // Fill then gets five arguments whatever was passed: two are padded with three nulls, and
        // a sixth is dropped. Resizing replaces the local array and leaves the caller's as it was.
        Array.Resize(ref arguments, MostTextArguments);
        return TextFormat.Fill(text, arguments);
    }

    public void AnswerConsent(bool given) => Preferences.Set(ConsentKey, given ? Given : Declined);

    /// <summary>Forgets the answer and asks again.</summary>
    public void WithdrawConsent()
    {
        // Overwrites the old answer before the popup opens, so AwaitsConsent is true again where
        // consent applies, and Track stops logging until a new yes.
        Preferences.Set(ConsentKey, "withdrawn");
        // The popup may be inactive after an earlier answer, so the search must include inactive
        // objects. Without a popup in the scene nothing opens.
        Scene.Root.FindBelow<ConsentPopup>(includeInactive: true)?.Object.Active = true;
    }

    public void ShowCustomRatePopup(int rating)
    {
        Preferences.Set(RatePopupKey, "yes");
        Track($"rate popup, rating {rating}");
    }

    public void TrackApplicationLoaded() => Track("application loaded");

    public void TrackLevelStarted(int level) => Track($"level {level} started");

    public void TrackLevelFailed(int level) => Track($"level {level} failed");

    public void TrackLevelCompleted(int level, int score = 0) => Track($"level {level} completed, score {score}");

    public void TrackItem(string item) => Track($"item {item}");

    private bool TryShow(string placement, bool rewarded, Action<bool> onFinished)
    {
        // A second request is refused and not queued, which keeps the playing advert and its
        // callback from being replaced.
        if (IsShowingAdvert)
            return false;
        Track($"advert {placement}");
        advert = AdvertCard();
        advert.Play(rewarded, onFinished);
        return true;
    }

    private void Track(string happening)
    {
        // Where consent applies, silence counts as no: just a stored "given" lets the event
        // through.
        if (!ConsentApplies || Preferences.Get(ConsentKey) == Given)
            Log.Info("Analytics: " + happening);
    }
}
