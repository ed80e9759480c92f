/*
 * Lines up ingredient icons beside the glass and ticks one off when its cut turns out perfect.
 * Show builds the markers and brings them in a second later, Hide cancels that wait and takes them
 * away, and OnAfterUpdate keeps them in place while the glass moves.
 */
namespace Pulvero.Game;

/// <summary>The ordered ingredients, each beside the level of the glass that it should fill up to.</summary>
public sealed class GlassMarkers : Component
{
    private const float Aside = 0.5f;
    private const float LeastCut = 0.2f;

    public required Animator animator;
    public required SceneObject content;
    public required GlassMarkerUIElement markerElementTemplate;
    public List<GlassMarkerUIElement> markers = [];

    private Sequence? pendingShow;

    public void Show(bool setup)
    {
        if (!setup)
            return;

        Setup();
        // The wait runs on the game logic, because this object may be off now and is switched off
        // by the action itself.
        pendingShow = The.gameLogic.After(1, () =>
        {
            // Off and on, so that every marker makes its entrance.
            Object.Active = false;
            Object.Active = true;
            animator.ResetTrigger("Hide");
            animator.SetTrigger("Show");
        });
    }

    public void Setup()
    {
        markers.Clear();
        foreach (var icon in The.world.GetSpritesForGlassMarkersForStageIdx(GameLogic.stageIndex))
        {
            var marker = markers.AddReturn(markerElementTemplate.Spawn(content));
            marker.SetSprite(icon);
            marker.completedIcon.Active = false;
            marker.Object.Active = true;
        }

        markerElementTemplate.Object.Active = false;
    }

    public void Hide(bool animate)
    {
        // This comes before the check below, since a show can be pending while the object is still
        // off.
        pendingShow?.Stop();
        if (!Object.Active)
            return;

        if (!animate)
        {
            Object.Active = false;
            return;
        }

        animator.ResetTrigger("Show");
        animator.SetTrigger("Hide");
        The.gameLogic.After(0.2f, () => Object.Active = false);
    }

    protected override void OnAfterUpdate()
    {
        if (!The.world.IsCocktailOrder || The.blender.skin.glass is not { IsAlive: true } glass)
            return;

        // Below a cut of 0.2 nothing is ticked off, even if reachedPerfect is set.
        var isPerfect = The.blendable.cutAmount >= LeastCut && The.player.reachedPerfect;
        for (var i = 0; i < markers.Count; i++)
        {
            // A marker sits at the top of its share: of four, the first is a quarter of the way up
            // and the last at topPoint.
            var level = Num.Lerp(glass.bottomPoint.Position, glass.topPoint.Position, (i + 1f) / markers.Count);
            var rect = markers[i].rectTransform;
            rect.AnchoredPosition = Vorlix.UI.UI.WorldToCanvas(rect, level + Vector3.UnitX * Aside, The.gameUI.canvasRect);
            // colorIndex is matched counting from 1, so a value of 1 ticks off markers[0].
            if (isPerfect && The.gameLogic.colorIndex == i + 1)
                markers[i].Complete();
        }
    }
}
