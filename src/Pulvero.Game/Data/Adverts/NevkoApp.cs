/*
 * Starts the advert SDK once, keeps the placement keys together and wraps the showing of rewarded
 * adverts. Init starts the SDK before it asks for the banner, and later calls do nothing while the
 * flag is set. ShowRewarded does not check that flag, so calling Init first is up to the caller.
 */
namespace Pulvero.Game;

/// <summary>Starts the publisher's SDK, and names the places where adverts appear.</summary>
public static class NevkoApp
{
    /// <summary>
    /// The SDK receives the text, not the constant's name: a constant can be renamed freely, but a
    /// changed text asks for a different placement. Constants are compiled into the code that uses
    /// them, so other assemblies must be rebuilt after a change.
    /// </summary>
    public const string AD_INTERSTITIAL_BEFORE_RATING = "ad_interstitial_before_rating";
    public const string AD_INTERSTITIAL_CLOSE_SHOP = "ad_interstitial_close_shop";
    public const string AD_INTERSTITIAL_DELETE_COCKTAIL = "ad_interstitial_delete_cocktail";
    public const string AD_INTERSTITIAL_LEVEL_COMPLETED = "ad_interstitial_level_completed";
    public const string AD_INTERSTITIAL_LEVEL_COMPLETE_CONTINUE = "ad_interstitial_level_complete_continue";
    public const string AD_INTERSTITIAL_LEVEL_COMPLETE_NEXT = "ad_interstitial_level_complete_next";
    public const string AD_INTERSTITIAL_GAMEOVER_RESTART = "ad_interstitial_gameover_restart";
    public const string AD_INTERSTITIAL_NOTHANKS_CHESTGAME = "ad_interstitial_nothanks_chestgame";
    public const string AD_INTERSTITIAL_NOTHANKS_MEGAWHEEL = "ad_interstitial_nothanks_megawheel";
    public const string AD_INTERSTITIAL_NOTHANKS_REWARD = "ad_interstitial_nothanks_reward";
    public const string AD_INTERSTITIAL_REWARD_CONTINUE = "ad_interstitial_reward_continue";
    public const string AD_INTERSTITIAL_LUCKY_BOX_CONTINUE = "ad_interstitial_lucky_box_continue";
    public const string AD_INTERSTITIAL_SETTINGS_CLOSED = "ad_interstitial_settings_closed";
    public const string AD_INTERSTITIAL_AFK = "ad_interstitial_afk";

    /// <summary>
    /// These keys are for ShowRewarded; the ones above are for interstitials, which go through
    /// SaferInterstitials.
    /// </summary>
    public const string AD_REWARDED_BAR_UPGRADE = "ad_rewarded_bar_upgrade";
    public const string AD_REWARDED_BAR_CLAIM_X5 = "ad_rewarded_bar_claim_x5";
    public const string AD_REWARDED_CLAIM_LEVEL_REWARD = "ad_rewarded_claim_level_reward";
    public const string AD_REWARDED_CLAIM_PROGRESSION_REWARD = "ad_rewarded_claim_progression_reward";
    public const string AD_REWARDED_CLAIM_RANDOM_OFFER_REWARD = "ad_rewarded_claim_random_offer_reward";
    public const string AD_REWARDED_OPEN_CUSTOMER_LUCKY_BOX = "ad_rewarded_open_customer_lucky_box";
    public const string AD_REWARDED_SPIN_REWARD_LUCKY_WHEEL = "ad_rewarded_spin_reward_lucky_wheel";
    public const string AD_REWARDED_CUSTOMISE_UNLOCK = "ad_rewarded_customise_unlock";
    public const string AD_REWARDED_GAMEPLAY_UNLOCK = "ad_rewarded_gameplay_unlock";

    /// <summary>
    /// Reading a constant does not run this constructor; the first use of initialized or of a
    /// method does. Once the tracked action has run, Init starts the SDK again.
    /// </summary>
    static NevkoApp() => Statics.Track(() => initialized = false);

    public static bool initialized { get; private set; }

    public static void Init()
    {
        if (initialized)
            return;
        // Set before the SDK calls, so that an Init made from within them returns at once.
        initialized = true;
        Publisher.Sdk.Start(Publisher.AppKey);
        Publisher.Sdk.ShowBanner();
    }

    /// <summary>Shows a rewarded advert and grants the reward on success only. In development it is granted at once.</summary>
    public static void ShowRewarded(string placement, Action grant, Action? onFailure = null)
    {
        // In development the grant runs before this method returns and onFailure is never used.
        // Otherwise one of the two runs when the SDK reports back, and a failure without a handler
        // does nothing.
        if (App.IsDevelopment)
            grant();
        else
            Publisher.Sdk.ShowRewarded(placement, earned => (earned ? grant : onFailure)?.Invoke());
    }
}
