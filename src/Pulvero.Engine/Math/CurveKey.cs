/*
 * A point on a Curve, with its slopes on either side.
 */
namespace Pulvero.Engine;

public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);
