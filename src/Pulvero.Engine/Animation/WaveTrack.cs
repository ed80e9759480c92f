/*
 * Swings sinusoidally about the centre; phase is in turns, so 0.25 starts at centre plus
 * amplitude.
 */
namespace Pulvero.Engine;

internal sealed class WaveTrack(Vector4 centre, Vector4 amplitude, float period, float phase) : Track
{
    public override Vector4 At(float time) => centre + amplitude * MathF.Sin((time / period + phase) * MathF.Tau);
}
