namespace Pulvero.Engine;

/// <summary>
/// Whole copies of templates and live objects. References inside the copy point into the copy; assets and whatever lies
/// outside the copied tree stay shared; lists and plain records are duplicated.
/// </summary>
public static class Copying
{
    /// <summary>A copy under <paramref name="parent"/> (or at the top of the scene) with the original's local pose.</summary>
    public static T Spawn<T>(this T original, SceneObject? parent = null) where T : SceneItem
    {
        var copy = original.Copy();
        ObjectOf(copy).SetParent(parent);
        return copy;
    }

    /// <summary>A copy that stands at the given world pose before any of its callbacks run.</summary>
    public static T Spawn<T>(this T original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : SceneItem
    {
        var copy = original.Copy();
        var top = ObjectOf(copy);
        var active = top.Active;
        top.Active = false;
        top.SetParent(parent);
        (top.Position, top.Rotation, top.Active) = (position, rotation, active);
        return copy;
    }

    /// <summary>A copy that is not in the scene yet. Copying a component copies its whole object.</summary>
    public static T Copy<T>(this T original) where T : SceneItem => new TreeCopier(ObjectOf(original)).CopyOf(original);

    private static SceneObject ObjectOf(SceneItem item) => item as SceneObject ?? ((Component)item).Object;
}
