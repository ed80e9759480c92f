/*
 * Converts amplitude ratios: -20 dB is a gain of 0.1, and zero gain gives negative infinity.
 */
namespace Pulvero.Engine;

public static class Decibels
{
    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => 20 * MathF.Log10(gain);
}
