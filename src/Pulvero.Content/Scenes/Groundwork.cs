namespace Pulvero.Content;

/// <summary>Assets that are slow even to list, because their templates have to be made first.</summary>
internal sealed class Groundwork(Func<IEnumerable<Asset?>> list) : Asset
{
    /// <summary>The meshes, materials and sprites of a tree.</summary>
    public static IEnumerable<Asset?> ShownBy(SceneObject tree, bool hiddenToo = false)
    {
        if (tree is Image image)
            yield return image.Sprite;
        foreach (var renderer in tree.Components.OfType<Renderer>())
        {
            yield return renderer.SharedMaterial;
            yield return (renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedMeshRenderer)?.Mesh;
        }

        var children = tree.Children.Where(child => child.Active || hiddenToo);
        foreach (var asset in children.SelectMany(child => ShownBy(child, hiddenToo)))
            yield return asset;
    }

    public override void Prepare() => list().Distinct().ForEach(asset => asset?.Prepare());
}
