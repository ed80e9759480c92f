/*
 * Keeps a sum of weighted squared plane distances as ten coefficients, so its size and the cost of
 * ErrorAt do not grow with the number of planes. A default value is a valid empty sum.
 */
using System.Runtime.CompilerServices;

namespace Pulvero.Content;

/// <summary>The weighted sum of squared distances to a set of planes.</summary>
internal struct Quadric
{
    private double xx, yy, zz, xy, xz, yz, x, y, z, constant;

    /// <summary>
    /// The normal must have unit length. Normal (0, 1, 0) through y = 2 with weight 3 gives yy = 3,
    /// y = -6 and constant = 12; at y = 5 the error is 75 - 60 + 12 = 27, or 3 * 3².
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddPlane(Vector3 normal, Vector3 point, double weight)
    {
        double a = normal.X, b = normal.Y, c = normal.Z, d = -(a * point.X + b * point.Y + c * point.Z);
        (xx, yy, zz) = (xx + weight * a * a, yy + weight * b * b, zz + weight * c * c);
        (xy, xz, yz) = (xy + weight * a * b, xz + weight * a * c, yz + weight * b * c);
        (x, y, z, constant) = (x + weight * a * d, y + weight * b * d, z + weight * c * d, constant + weight * d * d);
    }

    public void Add(in Quadric other)
    {
        (xx, yy, zz, xy, xz, yz) = (xx + other.xx, yy + other.yy, zz + other.zz, xy + other.xy, xz + other.xz, yz + other.yz);
        (x, y, z, constant) = (x + other.x, y + other.y, z + other.z, constant + other.constant);
    }

    /// <summary>
    /// Rounding can push a sum near zero below it, hence the absolute value.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float ErrorAt(Vector3 p) => (float)Math.Abs(
        p.X * (xx * p.X + 2 * (xy * p.Y + xz * p.Z + x)) + p.Y * (yy * p.Y + 2 * (yz * p.Z + y))
            + p.Z * (zz * p.Z + 2 * z) + constant);
}
