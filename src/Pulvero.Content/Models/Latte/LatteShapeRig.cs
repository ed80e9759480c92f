/*
 * Turns a latte design into a CoffeeArtShape template. Template derives two things from each part
 * of the design: a flat trigger mesh, cut by Patches, and a stencil texture, painted by Stencil.
 * The stencils go to the milk's texture setter and are also merged by Union into the outline of
 * the guide. Parts, meshes and stencils share one index, so their order must stay that of
 * design.Parts.
 */
namespace Pulvero.Content;

/// <summary>Makes a design into the shape that the rules pour: its colliders, its stencils and its pictures.</summary>
internal static class LatteShapeRig
{
    public const int Layer = 9;

    /// <summary>The side of the triangles that coverage is counted in.</summary>
    private const float Cell = 0.07f;

    private const int StencilSize = 256;

    /// <summary>
    /// The milk renderer is captured while the Milk object is built, so that object has to come
    /// before the texture setter that uses it.
    /// </summary>
    public static CoffeeArtShape Template(LatteDesign design)
    {
        var indices = Enumerable.Range(0, design.Parts.Length).ToArray();
        // A patch depends on the cuts made before it, so all are cut in one pass. The first mesh
        // to ask triggers that pass and the others reuse its result.
        var patches = new Lazy<MeshData[]>(() => Patches(design));
        var stencils = Array.ConvertAll(indices, part => Stencil(design, part));
        var parts = Array.ConvertAll(indices, part => Part(new(() => patches.Value[part])));
        // The material is duplicated because the outline belongs to this design alone.
        var guide = LatteMaterials.Guide.Duplicate().Set("_Outline", Union(stencils));

        return new SceneObject(design.Name).With(
            new SceneObject("Parts").With(parts.Select(part => part.Object)),
            new SceneObject("Guide").With(new MeshRenderer(CoffeeSurface.Disc, guide).As(out var plane)),
            new SceneObject("Milk").With(new MeshRenderer(CoffeeSurface.Disc, LatteMaterials.Foam).As(out var milk)),
            new CoffeeArtShapeStencilTextureSetter { stencilTextures = [.. stencils], coffeeArtShapeRenderer = milk })
            .Add(new CoffeeArtShape
            {
                rewardPrice = design.Reward,
                orderCardIcon = LattePictures.Coffee(design),
                SelectionSprite = LattePictures.Cup(design),
                drawingPlaneRenderer = plane,
                ArtRenderer = milk,
                coffeeArtShapeParts = parts,
            });
    }

    private static CoffeeArtShapePart Part(Mesh patch) => new SceneObject("Part")
        .With(new MeshCollider(patch) { Layer = Layer, Tag = CoffeeArtShapePart.CoffeeArtTag, IsTrigger = true }
            .As(out var collider))
        .Add(new CoffeeArtShapePart { partCollider = collider });

    // Each part is cut from what the parts before it have left, so that they neither overlap nor leave gaps.
    private static MeshData[] Patches(LatteDesign design)
    {
        // The sheet is 22 × 0.07 = 1.54 wide and centred, so it reaches 0.77 to each side.
        const int cells = 22;
        var rest = Sheet((u, v) => new Vector3(u - 0.5f, 0, v - 0.5f) * cells * Cell, cells, cells).Build();
        var patches = new MeshData[design.Parts.Length];
        // Split gives the caught piece to this part and passes the remainder to the next. What is
        // left after the last part belongs to none and is dropped.
        for (var part = 0; part < patches.Length; part++)
            (patches[part], rest) =
                MeshCutter.Split(rest, vertex => design.Catches(part, CoffeeMeshTriangle.Flatten(vertex.Position)));
        return patches;
    }

    // It holds the distance to the edge, which stays smooth however close the camera comes.
    private static PixelTexture Stencil(LatteDesign design, int part) => PixelTexture.Painted(StencilSize, StencilSize, uv =>
    {
        var point = (uv * 2 - Vector2.One) * CoffeeSurface.Radius;
        // Two slices of the noise, at depths 0 and 7, shift x and y independently, which makes the
        // edge waver slightly.
        var drift = new Vector2(Noise.At(new(point * 9, 0)), Noise.At(new(point * 9, 7))) * 0.006f;
        // A depth of 0 is stored as 0.5, Blot.Reach as 1 and minus Blot.Reach as 0.
        return new(0.5f + design.MilkDepth(part, point + drift) / (2 * Blot.Reach), 0, 0);
    });

    /// <summary>
    /// The larger value is the deeper one, so the maximum over the parts outlines them as one
    /// shape. The stencils must have this same size, since pixels are read by index, and uv must
    /// stay below 1.
    /// </summary>
    private static PixelTexture Union(PixelTexture[] stencils) => PixelTexture.Painted(StencilSize, StencilSize, uv =>
    {
        var (x, y, deepest) = ((int)(uv.X * StencilSize), (int)(uv.Y * StencilSize), 0f);
        foreach (var stencil in stencils)
            deepest = MathF.Max(deepest, stencil.Pixels[x, y].R);
        return new(deepest, 0, 0);
    });
}
