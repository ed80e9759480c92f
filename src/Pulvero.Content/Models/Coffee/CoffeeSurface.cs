namespace Pulvero.Content;

/// <summary>The top of a full cup, on which the milk art lies. Every cup has a mouth that fits it.</summary>
public static class CoffeeSurface
{
    /// <summary>Its edge lies within the cup's wall.</summary>
    public const float Radius = 0.83f;

    public const int Layer = 8;

    public static readonly Color Espresso = Color.Hex(0x542A14), Crema = Color.Hex(0xD48A42);

    /// <summary>Every layer of the art is drawn on it, and so they all share its texture coordinates.</summary>
    public static readonly Mesh Disc = Lathe(Profile.Straight((Radius, 0), (0, 0)), 40)
        .EachVertex(vertex => vertex with { Uv = (CoffeeMeshTriangle.Flatten(vertex.Position) / Radius + Vector2.One) / 2 })
        .ToMesh();

    public static SceneObject Create() => new SceneObject("Coffee surface")
        .With(new MeshRenderer(Disc, LatteMaterials.Crema), new MeshCollider(Disc) { Layer = Layer, IsTrigger = true }).Hidden();
}
