namespace Pulvero.Engine;

/// <summary>Scalar helpers. Interpolations clamp their parameter unless their name says otherwise.</summary>
public static class Num
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    /// <summary>Where <paramref name="value"/> lies between the ends, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>Interpolates between two angles in degrees the shorter way round.</summary>
    public static float LerpAngle(float a, float b, float t) => a + AngleBetween(a, b) * Clamp01(t);

    /// <summary>The signed turn from one angle to another, within half a circle.</summary>
    public static float AngleBetween(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The nearest integer; ties go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);
}
