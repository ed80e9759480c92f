/*
 * Copies vectors with one component replaced, steps a point towards a target and picks a largest
 * component.
 */
namespace Pulvero.Game;

public static class VectorExt
{
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    /// <summary>
    /// Within one step the result is the target itself, which prevents overshoot and, for a step of
    /// zero or more, keeps Normalize from a zero-length difference.
    /// </summary>
    public static Vector3 MovedTowards(this Vector3 v, Vector3 target, float step) =>
        Vector3.Distance(v, target) <= step ? target : v + Vector3.Normalize(target - v) * step;

    public static float Max(this Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
