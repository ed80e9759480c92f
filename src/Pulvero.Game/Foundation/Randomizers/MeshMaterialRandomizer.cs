namespace Pulvero.Game;

/// <summary>Shows one of several meshes, each with the material at the same index.</summary>
public sealed class MeshMaterialRandomizer : MeshRandomizer
{
    public List<Material?> materials = [];

    public override void EnableObjectByIndex(int index)
    {
        base.EnableObjectByIndex(index);
        if (materials.ElementAtOrDefault(index) is { } material)
            meshRenderer.SharedMaterial = material;
    }
}
