namespace Pulvero.Engine;

/// <summary>The headless host's haptics: it only remembers.</summary>
public sealed class RecordedHaptics : IHapticsDevice
{
    public List<HapticPulse> Played { get; } = [];

    public void Play(HapticPulse pulse) => Played.Add(pulse);

    public void Stop()
    {
    }
}
