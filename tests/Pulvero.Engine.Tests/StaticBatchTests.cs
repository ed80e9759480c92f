/*
 * Batches a small tree of quads and checks that parts sharing a material merge into one mesh, with
 * hidden parts left out.
 */
namespace Pulvero.Engine.Tests;

public sealed class StaticBatchTests
{
    [Fact]
    public void PartsThatShareAMaterialBecomeOneDrawInTheSamePlaces()
    {
        _ = new HeadlessHost();
        var shader = new Shader { VertexSource = "", FragmentSource = "" };
        var (shared, other) = (new Material(shader), new Material(shader));
        SceneObject Part(Material material) => new SceneObject().With(new MeshRenderer(Mesh.Quad, material));
        var tree = new SceneObject().Scaled(0).With(
            Part(shared).At(-2).Scaled(2).With(Part(shared).At(y: 3)), Part(shared).At(50).Hidden(), Part(other));

        tree.Batched().Spawn();
        var list = new DrawList();
        list.Collect(Scene.Add(new SceneObject()).Add(new Camera()));

        Assert.Equal([shared, other], list.World.Select(item => item.Material));
        // The first quad spans -3 to -1 in x; its child sits at y 3 * 2 = 6 and reaches 7. The
        // root's zero scale does not flatten the baked mesh.
        Assert.Equal(new(new(-3, -1, 0), new(-1, 7, 0)), list.World[0].Mesh.Data.MeasureBounds());
    }
}
