namespace Pulvero.Game;

/// <summary>Lets a developer feel each kind of haptic.</summary>
public static class VibrationTest
{
    public static IEnumerable<HapticKind> Kinds => Enum.GetValues<HapticKind>().Where(kind => kind != HapticKind.None);

    public static void Basic() => Vibration.Vibrate();

    public static void Play(HapticKind kind) => Vibration.Vibrate(kind);
}
