namespace Pulvero.Game;

/// <summary>The advert that comes when the screen has not been touched for a while.</summary>
public static class AfkInterstitials
{
    public const string InterstitialKey = NevkoApp.AD_INTERSTITIAL_AFK;

    /// <summary>The deadline, in game time.</summary>
    private static double afkInterstitialTime;

    static AfkInterstitials() => Statics.Track(() => afkInterstitialTime = 0);

    public static float AfkPeriod => Publisher.Config.afkInterstitialTime;

    public static void ResetTimer() => afkInterstitialTime = Time.Now + AfkPeriod;

    /// <summary>Call every frame.</summary>
    public static void ShowIfReady()
    {
        var isDue = Time.Now > afkInterstitialTime;
        if (isDue)
            SaferInterstitials.ShowInterstitial(InterstitialKey);
        if (isDue || Input.PointerHeld)
            ResetTimer();
    }
}
