namespace Pulvero.Content;

/// <summary>Assets that are slow even to list, because their templates have to be made first.</summary>
internal sealed class Groundwork(Func<IEnumerable<Asset?>> list) : Asset
{
    private readonly Lazy<Asset[]> assets = new(() => [.. list().OfType<Asset>().Distinct()]);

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

        foreach (var asset in tree.Children.Where(child => child.Active || hiddenToo).SelectMany(child => ShownBy(child, hiddenToo)))
            yield return asset;
    }

    /// <summary>The same work in shares, which are done side by side and finish one by one.</summary>
    public IEnumerable<Asset> InShares(int count) => Enumerable.Range(0, count)
        .Select(share => new Groundwork(() => assets.Value.Where((_, index) => index % count == share)));

    public override void Prepare() => Array.ForEach(assets.Value, asset => asset.Prepare());
}
