namespace Vorlix.UI;

/// <summary>Keeps interface elements over things in the world.</summary>
public static class UI
{
    /// <summary>The position, from the canvas's centre, at which <paramref name="rect"/> shows over the target.</summary>
    public static Vector2 WorldToCanvas(Element rect, Vector3 target, Element canvasRect, bool clampInView = false)
    {
        var camera = Camera.Main ?? throw new WiringException("There is no camera to place the interface by.");
        var position = (camera.WorldToViewport(target).AsVector2() - Anchor.Centre) * canvasRect.Size;
        var reach = (canvasRect.Size - rect.Size) / 2;
        return clampInView ? Vector2.Clamp(position, -reach, reach) : position;
    }

    public static Vector2 WorldToCanvas(Element rect, SceneObject target, Element canvasRect, bool clampInView = false) =>
        WorldToCanvas(rect, target.Position, canvasRect, clampInView);

    /// <summary>The first canvas under the object's root.</summary>
    public static Canvas? GetParentCanvas(SceneObject transform) => transform.Root.FindBelow<Canvas>();
}
