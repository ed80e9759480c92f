namespace Pulvero.Engine;

public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; set; } = mesh;

    protected internal override void Submit(DrawList list) =>
        list.Add(new(Mesh.SeenBy(list.Camera, Object.LocalToWorld, SharedMaterial), SharedMaterial, Object.LocalToWorld));
}
