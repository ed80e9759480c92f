namespace Pulvero.Game;

/// <summary>A patch of a shape that is poured by itself: milk that lands on it spreads no further than its edge.</summary>
public sealed class CoffeeArtShapePart : Component
{
    public const string CoffeeArtTag = "CoffeeArt";

    /// <summary>Flat, in the shape's space, and tagged <see cref="CoffeeArtTag"/>. Its triangles measure the coverage.</summary>
    public required MeshCollider partCollider;

    public int PartIndex { get; private set; }

    protected override void OnCreate() => PartIndex = Object.SiblingIndex;
}
