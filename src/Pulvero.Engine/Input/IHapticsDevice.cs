/*
 * Plays and stops rumble pulses on behalf of a host.
 */
namespace Pulvero.Engine;

public interface IHapticsDevice
{
    void Play(HapticPulse pulse);

    void Stop();
}
