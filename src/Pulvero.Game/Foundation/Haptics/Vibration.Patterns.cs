namespace Pulvero.Game;

// A rumble motor cannot follow a waveform, so every pattern is felt as the default vibration.
public static partial class Vibration
{
    public static void Vibrate(VibrationPattern pattern) => CreateWaveform(pattern);

    public static void CreateWaveform(VibrationPattern pattern, int[]? amplitudes = null) => BasicVibrate(pattern);

    public static void BasicVibrate(VibrationPattern pattern) => Vibrate();

    public static void BasicVibrate(long milliseconds) => Vibrate();

    /// <summary>A delay followed by alternating vibrations and pauses, all in milliseconds.</summary>
    public sealed class VibrationPattern(long delay, long[] milliseconds, long[] sleep, int repeatIndex)
    {
        public VibrationPattern(long delay, long milliseconds, long sleep, int repeatIndex)
            : this(delay, [milliseconds], [sleep], repeatIndex)
        {
        }

        public long[] ToPattern() => [delay, .. milliseconds.Zip(sleep).SelectMany(pair => new[] { pair.First, pair.Second })];

        public int RepeatIndex() => repeatIndex;
    }
}
