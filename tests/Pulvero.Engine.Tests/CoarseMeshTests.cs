/*
 * Checks which mesh a renderer puts on the draw list as its veil thickens. The veil is a shader
 * global, so it is set before the list is collected.
 */
namespace Pulvero.Engine.Tests;

public sealed class CoarseMeshTests
{
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.5f, true)]
    public void AVeilThickerThanTheMeshAllowsDrawsItsCoarseStandIn(float veil, bool coarse)
    {
        _ = new HeadlessHost();
        var shader = new Shader { VertexSource = "", FragmentSource = "" };
        // The limit of 0.4 lies between the two tested veils.
        var (near, far) = (new Mesh(() => new MeshData()) { Coarse = (Mesh.Quad, 0), CoarseWhenVeiled = 0.4f }, Mesh.Quad);
        Scene.Add(new SceneObject().With(new MeshRenderer(near, new(shader) { VeiledBy = "_Veil" })));
        ShaderGlobals.Set("_Veil", veil);

        var list = new DrawList();
        list.Collect(Scene.Add(new SceneObject()).Add(new Camera()));

        Assert.Same(coarse ? far : near, list.World.Single().Mesh);
    }
}
