/*
 * Turns requests for haptics into pulses for the host. Calls by impact, notification or selection
 * pick a HapticKind that PulseOf translates, calls by length build their own pulse, and both end
 * in Play, which checks the switch. Delayed calls pass through Later, which schedules the same
 * calls on a component.
 */
namespace Pulvero.Game;

/// <summary>Every haptic of the game, behind the player's switch.</summary>
public static partial class Vibration
{
    private const long DefaultMilliseconds = 250;

    public static bool enabled;

    static Vibration() => Statics.Track(() => enabled = true);

    public static void Vibrate() => Vibrate(DefaultMilliseconds);

    /// <summary>
    /// The length is turned into seconds, the default 250 becoming 0.25.
    /// </summary>
    public static void Vibrate(long milliseconds) => Play(new(0.6f, 0.6f, milliseconds / 1000f));

    public static void Vibrate(HapticKind kind)
    {
        if (kind != HapticKind.None)
            Play(PulseOf(kind));
    }

    /// <summary>
    /// Adds the level's number to the first impact kind: Heavy is 2, which leads to HeavyImpact.
    /// Reordering either enum breaks this, and Notification as well.
    /// </summary>
    public static void Impact(ImpactLevel level) => Vibrate(HapticKind.LightImpact + (int)level);

    public static void Notification(NotificationKind kind) => Vibrate(HapticKind.Success + (int)kind);

    public static void SelectionUpdate() => Vibrate(HapticKind.Selection);

    public static void VibrateDelayed(float delay, Component host) => Later(delay, host, Vibrate);

    public static void VibrateDelayed(long milliseconds, float delay, Component host) =>
        Later(delay, host, () => Vibrate(milliseconds));

    public static void VibrateDelayed(HapticKind kind, float delay, Component host) => Later(delay, host, () => Vibrate(kind));

    public static void CreateOneShot(long milliseconds) => Vibrate(milliseconds);

    /// <summary>Works whatever the switch says.</summary>
    public static void Cancel() => App.Host.Haptics.Stop();

    public static HapticPulse PulseOf(HapticKind kind) => kind switch
    {
        HapticKind.Selection => new(0, 0.25f, 0.03f),
        HapticKind.Success => new(0.2f, 0.7f, 0.14f),
        HapticKind.Warning => new(0.5f, 0.5f, 0.18f),
        HapticKind.Failure => new(0.9f, 0.4f, 0.3f),
        HapticKind.LightImpact => new(0.15f, 0.35f, 0.05f),
        HapticKind.MediumImpact => new(0.5f, 0.5f, 0.07f),
        HapticKind.HeavyImpact => new(1, 0.7f, 0.1f),
        _ => default,
    };

    private static void Play(HapticPulse pulse)
    {
        if (enabled)
            App.Host.Haptics.Play(pulse);
    }

    /// <summary>
    /// The switch is read now and again in Play when the delay ends. Switching off in between
    /// silences the request, but switching on does not revive one dropped here.
    /// </summary>
    private static void Later(float delay, Component host, Action vibrate)
    {
        if (enabled)
            host.After(delay, vibrate);
    }
}
