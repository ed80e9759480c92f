/*
 * Offers float helpers for an unbounded interpolation fraction and a strict tolerance test.
 */
namespace Pulvero.Game;

public static class MathExt
{
    /// <summary>
    /// Equal ends give 0 instead of a division by zero.
    /// </summary>
    public static float InverseLerpUnclamped(float a, float b, float value) => a == b ? 0 : (value - a) / (b - a);

    public static bool IsApproximatelyEqual(float a, float b, float tolerance) => MathF.Abs(a - b) < tolerance;
}
