namespace Pulvero.Game;

/// <summary>Keeps an element, anchored at the canvas's centre, over a point of the scene.</summary>
public sealed class UIFollowWorldPoint : Component
{
    public SceneObject? targetPoint;

    public Element rectTransform => (Element)Object;

    protected override void OnAfterUpdate()
    {
        if (targetPoint is { IsAlive: true })
            rectTransform.AnchoredPosition = Vorlix.UI.UI.WorldToCanvas(rectTransform, targetPoint, The.gameUI.canvasRect);
    }
}
