namespace Pulvero.Game;

/// <summary>Shows how fine the grind is, with the stretch in which letting go counts and the perfect band inside it.</summary>
public sealed class GrindBar : Component, IFillable, IResettable
{
    public required Animator arrowPointerAnimator;
    public required Image grindBarFillImage;

    // Siblings of the two end points, and as wide as the bar until they are set up.
    public required Image perfectZoneMarkerImage;
    public required Image endStageZoneMarkerImage;

    public required Element grindBarFillMarker;
    public required Element grindBarFillArrowMarker;
    public required Element fillBarLeftmostPoint;
    public required Element fillBarRightmostPoint;

    public void SetUpZoneMarkers(float goodZoneMinPoint, float perfectZoneMinPoint, float perfectZoneMaxPoint)
    {
        Span(perfectZoneMarkerImage, perfectZoneMinPoint, perfectZoneMaxPoint);
        Span(endStageZoneMarkerImage, goodZoneMinPoint, 100);
    }

    public void Fill(float fillValue)
    {
        if (fillValue > 0)
            arrowPointerAnimator.Object.Active = true;
        grindBarFillImage.FillAmount = fillValue / 100;
        grindBarFillMarker.AnchoredPosition = grindBarFillArrowMarker.AnchoredPosition =
            new(fillValue / 100 * grindBarFillImage.Width, 0);
    }

    public void Reset() => Fill(0);

    public void MarkerStopAnimation() => arrowPointerAnimator.SetTrigger("PointerStop");

    public void MarkerHideAnimation() => arrowPointerAnimator.SetTrigger("Hide");

    protected override void OnCreate() => arrowPointerAnimator.Object.Active = false;

    private void Span(Image marker, float from, float to)
    {
        var middle = Num.Lerp(fillBarLeftmostPoint.LocalPosition.X, fillBarRightmostPoint.LocalPosition.X, (from + to) / 200);
        marker.LocalScale = marker.LocalScale.SetX((to - from) / 100);
        marker.LocalPosition = marker.LocalPosition.SetX(middle);
        marker.Enabled = true;
    }
}
