/*
 * Keeps one bit for each layer, so joining sets and testing for a layer are single bit operations.
 */
namespace Pulvero.Engine;

/// <summary>A set of the 32 collider layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    /// <summary>
    /// Layer 3 gives 8.
    /// </summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
