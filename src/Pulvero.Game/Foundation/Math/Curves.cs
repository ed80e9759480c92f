/*
 * Builds easing curves from two keys, at 0 and 1, and shares ready-made ones of height 1. Except
 * for the straight curve, they go through Rising, which differs only in the slopes at the ends.
 */
namespace Vorlix.Math;

/// <summary>The shared easing curves over 0 to 1.</summary>
public static class Curves
{
    public static readonly Curve straight = CreateStraightCurve(1);
    public static readonly Curve linear = CreateLinearCurve(1);
    public static readonly Curve smooth = CreateSmoothCurve(1);
    public static readonly Curve easeIn = CreateEaseInCurve(1);
    public static readonly Curve easeOut = CreateEaseOutCurve(1);

    /// <summary>
    /// Both keys have the same height, so the curve is a constant and does not rise.
    /// </summary>
    public static Curve CreateStraightCurve(float height) => new(new(0, height), new(1, height));

    public static Curve CreateLinearCurve(float height) => Rising(height, startSlope: 1, endSlope: 1);

    public static Curve CreateSmoothCurve(float height) => Rising(height, startSlope: 0, endSlope: 0);

    public static Curve CreateEaseInCurve(float height) => Rising(height, startSlope: 0, endSlope: 1);

    public static Curve CreateEaseOutCurve(float height) => Rising(height, startSlope: 1, endSlope: 0);

    /// <summary>
    /// Each slope is given twice to its key. A slope of 0 flattens the curve at that end, as at the
    /// start of an ease-in.
    /// </summary>
    private static Curve Rising(float height, float startSlope, float endSlope) =>
        new(new(0, 0, startSlope, startSlope), new(1, height, endSlope, endSlope));
}
