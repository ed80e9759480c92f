namespace Pulvero.Game;

/// <summary>A picture to pour in milk: a template in the catalogue, and a copy of it lying on the coffee.</summary>
public sealed class CoffeeArtShape : Component
{
    /// <summary>The paint texture of each part, as the art's shader spells them.</summary>
    public static readonly string[] PaintProperties =
    [
        "_FirstCoffeeArtTexture", "_SecondCoffeeArtTexture", "_ThirdCoffeeArtTexture", "_FourthCoffeeArtTexture",
        "_FifthCoffeeArtTexture", "_SixthCoffeeArtTexture", "_SeventhCoffeeArtTexture", "_EigthCoffeeArtTexture",
    ];

    /// <summary>The flags that switch on the parts after the first.</summary>
    public static readonly string[] UseProperties =
    [
        "_UseSecondCoffeeArtTexture", "_UseThirdCoffeeArtTexture", "_UseFourthCoffeeArtTexture", "_UseFifthCoffeeArtTexture",
        "_UseSixthCoffeeArtTexture", "_UseSeventCoffeeArtTexture", "_UseEighthCoffeeArtTexture",
    ];

    private const float OffsetFromCoffee = 0.005f;
    private const float SliverArea = 0.0004f;

    /// <summary>Paid on top when this is the shape that was ordered.</summary>
    public int rewardPrice;

    public required Sprite orderCardIcon;

    /// <summary>The outline on the coffee that shows where to pour.</summary>
    public required MeshRenderer drawingPlaneRenderer;

    public required CoffeeArtShapePart[] coffeeArtShapeParts;
    public CoffeeArtShape? selfTemplate;

    public required MeshRenderer ArtRenderer { get; init; }

    public required Sprite SelectionSprite { get; init; }

    public SceneObject CoffeeSurfaceTransform { get; set; } = null!;

    public CoffeeArtShapePart[] GetCoffeeArtShapeParts() => [.. coffeeArtShapeParts];

    public void SetCoffeeArtTexture(RenderTexture renderTexture, int partIndex)
    {
        if (partIndex >= 0 && partIndex < PaintProperties.Length)
            ArtRenderer.Material.Set(PaintProperties[partIndex], renderTexture);
        else
            Log.Error($"{Name} has no paint texture for part {partIndex}.");
    }

    /// <summary>The triangles of all parts where they lie now, without the slivers.</summary>
    public HashSet<CoffeeMeshTriangle> GetMeshTriangles()
    {
        var triangles = new HashSet<CoffeeMeshTriangle>();
        foreach (var part in coffeeArtShapeParts)
        {
            var mesh = part.partCollider.Mesh.Data;
            for (var i = mesh.Indices.Count - 3; i >= 0; i -= 3)
            {
                var triangle = new CoffeeMeshTriangle(part.partCollider, Corner(i), Corner(i + 1), Corner(i + 2));
                if (triangle.Area > SliverArea)
                    triangles.Add(triangle);
            }

            Vector2 Corner(int index) => CoffeeMeshTriangle.Flatten(Object.ToWorld(mesh.Vertices[mesh.Indices[index]].Position));
        }

        return triangles;
    }

    public void Appear() => Run(Brighten());

    protected override void OnCreate() => SetUseCoffeeArtTexturePropertiesOnRenderer();

    protected override void OnUpdate() =>
        Object.Position = Object.Position.SetY(CoffeeSurfaceTransform.Position.Y + OffsetFromCoffee);

    private void SetUseCoffeeArtTexturePropertiesOnRenderer()
    {
        var count = coffeeArtShapeParts.Length;
        if (count < 1 || count > PaintProperties.Length)
        {
            Log.Error($"{Name} has an invalid number of coffee shape parts: {count}. Currently from 1 to 8 parts are supported!");
            return;
        }

        foreach (var flag in UseProperties[..(count - 1)])
            ArtRenderer.Material.Set(flag, 1);
    }

    private Steps Brighten()
    {
        yield return Wait.Tween(0.5f, Curves.smooth, t =>
            drawingPlaneRenderer.Material.Set("_ColorMultiplier", Num.Lerp(1, 1.25f, t)));
    }
}
