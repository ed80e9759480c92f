/*
 * Destroys the direct children of a scene object.
 */
namespace Pulvero.Game;

public static class TransformExt
{
    public static void DestroyChildren(this SceneObject parent)
    {
        // Counting down keeps the index valid if destroying a child shortens the list.
        for (var i = parent.Children.Count - 1; i >= 0; i--)
            parent.Children[i].Destroy();
    }
}
