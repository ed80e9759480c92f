/*
 * Sculpts clay into meshes, or probes it with rays, and measures the surface that comes out. The
 * first two tests look at corners and colours of a finished mesh, one for shape and triangle
 * budget, the other for paint. The last skips the mesh and asks Hit for points on the surface.
 */
namespace Pulvero.Content.Tests;

public class ClayTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Theory]
    [InlineData(300)]
    [InlineData(4000)]
    public void ASculptureIsClosedFacesOutwardAndKeepsToItsBudget(int budget)
    {
        var mesh = new Clay(Color.White).Ball(default, 1).StainWhere(Red, p => p.Y > 0.3f).Sculpt(budget);
        var corners = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3).ToList();
        // In a closed surface the neighbour across an edge walks it the other way, so the reverse
        // of every directed edge must be present.
        var edges = corners.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();

        Assert.InRange(mesh.TriangleCount, budget * 0.9, budget);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // Signed tetrahedra from the origin add up to the volume, 4π/3 ≈ 4.19 for a unit ball.
        // Inward faces would make it negative.
        Assert.InRange(corners.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), 3.9, 4.25);
    }

    [Fact]
    public void AColourBorderStaysCrispAndInPlaceWhenTheMeshIsThinned()
    {
        var mesh = new Clay(Color.White).Ball(default, 1).StainWhere(Red, p => p.Y > 0.3f).Sculpt(200, occlusion: 0);

        Assert.All(mesh.Indices.Chunk(3), triangle => Assert.Single(triangle.Select(i => mesh.Vertices[i].Color).Distinct()));
        Assert.All(
            mesh.Vertices, vertex => Assert.True(vertex.Color == Red ? vertex.Position.Y > 0.29f : vertex.Position.Y < 0.31f));
    }

    [Fact]
    public void CarvingLeavesAHollowWhereItsMirrorImageSays()
    {
        var clay = new Clay(Color.White, blend: 0).Box(default, new(4, 2, 2), 0.1f)
            .Carve(hollow => hollow.Mirrored(side => side.Ball(new(1, 1, 0), 0.5f)));

        // The ball was placed at x = 1 only. Its reflection is centred on the top face at y = 1,
        // so the floor lies at 1 - 0.5.
        Assert.Equal(0.5f, clay.Hit(new(-1, 3, 0), -Vector3.UnitY).Point.Y, 0.01f);
        Assert.Equal(1, clay.Hit(new(0, 3, 0), -Vector3.UnitY).Point.Y, 0.01f);
    }
}
