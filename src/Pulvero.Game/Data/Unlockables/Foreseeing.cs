namespace Pulvero.Game;

public static class Foreseeing
{
    /// <summary>
    /// Starts building what shows the items, their pictures and the meshes and materials of skins, while something else
    /// holds the eye, so that the frame in which one is revealed does not wait for it.
    /// </summary>
    public static void ForeseeLooks(this IEnumerable<IUnlockable> items) =>
        Asset.ForeseeAll([.. items.Distinct().SelectMany(Look)]);

    private static IEnumerable<Asset?> Look(IUnlockable item) =>
        [item.GetIconSprite(), .. item is Skin skin ? skin.renderers.OfType<MeshRenderer>().SelectMany(Parts) : []];

    private static IEnumerable<Asset> Parts(MeshRenderer shown) => [shown.Mesh, shown.SharedMaterial];
}
