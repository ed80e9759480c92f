namespace Pulvero.Content;

public sealed partial class Clay
{
    private static readonly Color CreaseTint = new(0.62f, 0.46f, 0.52f);

    private readonly List<Clay> neighbours = [];

    /// <summary>Lets other clay darken this one where they are close, as hair does a forehead.</summary>
    public Clay ShadedBy(Clay neighbour)
    {
        neighbours.Add(neighbour);
        return this;
    }

    public bool Covers(Vector3 point) => new ClayField([.. shapes]).Distance(point) < 0;

    /// <summary>Where a ray from outside meets the surface, for putting details on it.</summary>
    public (Vector3 Point, Vector3 Normal) Hit(Vector3 from, Vector3 direction)
    {
        var field = new ClayField([.. shapes]);
        for (var i = 0; i < 40; i++)
            from += Vector3.Normalize(direction) * field.Distance(from) * 0.8f;
        return (from, field.Slope(from, 0.01f).Normal);
    }

    /// <summary>The clay as a model, sculpted when it is first drawn.</summary>
    public Model ToModel(int triangles, float? cell = null, float occlusion = 0.2f) =>
        new(() => Sculpt(triangles, cell, occlusion));

    /// <summary>
    /// Meshes the clay now. The grid suits the budget unless <paramref name="cell"/> is given; nothing thinner than a cell and a
    /// half survives. Creases are shaded as far as <paramref name="occlusion"/> from the surface.
    /// </summary>
    public MeshData Sculpt(int triangles, float? cell = null, float occlusion = 0.2f)
    {
        var field = new ClayField([.. shapes]);
        var lumps = shapes.FindAll(shape => shape.Does == ClayShape.Effect.Add);
        var tight = lumps.SelectMany(shape => shape.Corners()).Aggregate(Bounds.Empty, (all, corner) => all.Including(corner));
        var swelling = new Vector3(lumps.Max(shape => shape.Blend));
        var bounds = new Bounds(tight.Min - swelling, tight.Max + swelling);

        var net = new SurfaceNets(field, bounds, cell ?? CellFor(Math.Max(3 * triangles, 3000), field, bounds));
        var mesh = Simplifier.Simplify(new ClayPainter(net, coats).Paint(), triangles);
        if (occlusion > 0)
            Occlude(mesh, [field, .. neighbours.Select(clay => new ClayField([.. clay.shapes]))], occlusion);
        return mesh;
    }

    /// <summary>The cell size that gives about that many triangles, judged from a rough trial.</summary>
    private static float CellFor(int triangles, ClayField field, Bounds bounds)
    {
        var rough = MathF.Cbrt(bounds.Size.X * bounds.Size.Y * bounds.Size.Z) / 16;
        var found = Math.Max(new SurfaceNets(field, bounds, rough).Mesh.TriangleCount, 200);
        return rough * MathF.Sqrt((float)found / triangles);
    }

    private static void Occlude(MeshData mesh, ClayField[] fields, float reach)
    {
        foreach (ref var vertex in mesh.VertexSpan)
        {
            var shade = 0f;
            for (var step = 1; step <= 3; step++)
            {
                var height = reach * step / 3;
                var free = height;
                foreach (var field in fields)
                    free = MathF.Min(free, field.Distance(vertex.Position + vertex.Normal * height));
                shade += Num.Clamp01(1 - free / height) / 3;
            }

            vertex.Color *= Color.Lerp(Color.White, CreaseTint, shade);
        }
    }
}
