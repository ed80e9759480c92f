namespace Pulvero.Engine;

/// <summary>Saves draw calls on things that never move apart.</summary>
public static class StaticBatch
{
    /// <summary>
    /// Switches off the visible mesh renderers of a tree and gives its top one for each material instead. The meshes are
    /// joined when first drawn, and copies of the tree share them, so batch a template rather than each copy.
    /// </summary>
    public static T Batched<T>(this T top) where T : SceneObject
    {
        var renderers = top.AllBelow<MeshRenderer>().Where(renderer => renderer.Enabled);
        foreach (var group in renderers.GroupBy(renderer => renderer.SharedMaterial).Where(group => group.Count() > 1))
        {
            var parts = group.Select(renderer => (renderer.Mesh, PlaceWithin(top, renderer.Object))).ToList();
            foreach (var renderer in group)
                renderer.Enabled = false;
            top.Add(new MeshRenderer(Joined(parts), group.Key));
        }

        return top;
    }

    private static Mesh Joined(List<(Mesh Mesh, Matrix4x4 Place)> parts) => new(() =>
    {
        var joined = new MeshData();
        foreach (var (mesh, place) in parts)
            joined.Append(mesh.Data, place);
        return joined;
    });

    // Multiplied up from the part, because the top may be scaled to nothing and have no inverse.
    private static Matrix4x4 PlaceWithin(SceneObject top, SceneObject part) => part == top
        ? Matrix4x4.Identity
        : Matrix4x4.CreateScale(part.LocalScale) * Matrix4x4.CreateFromQuaternion(part.LocalRotation)
            * Matrix4x4.CreateTranslation(part.LocalPosition) * PlaceWithin(top, part.Parent!);
}
