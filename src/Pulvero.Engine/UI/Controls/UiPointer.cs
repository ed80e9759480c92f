/*
 * Once a frame, finds the control under the pointer, then follows one path: press, drag or
 * release. A press remembers the hovered control and, separately, the nearest one upward that
 * takes drags. If a drag starts on a different control, the pressed one gets its release early and
 * no click follows.
 */
namespace Pulvero.Engine;

/// <summary>Turns the pointer into presses, clicks, drags and scrolling, first thing in each frame.</summary>
public static class UiPointer
{
    // In shares of the picture's height: less than this is an unsteady click.
    private const float DragThreshold = 0.012f;

    private static int routedFrame;
    private static Control? dragCandidate;
    private static Vector2 lastPoint;

    static UiPointer() => Statics.Track(() =>
        (IsBlocked, Hovered, Pressed, Dragging, dragCandidate, routedFrame) = (false, null, null, null, null, -1));

    /// <summary>While on, no control hears of the pointer. It outlasts the scene.</summary>
    public static bool IsBlocked { get; set; }

    public static Control? Hovered { get; private set; }

    public static Control? Pressed { get; private set; }

    public static Control? Dragging { get; private set; }

    internal static void Route()
    {
        // Several canvases may call this in one frame; a second pass would repeat the press and
        // the wheel step.
        if (routedFrame == Time.Frame)
            return;
        routedFrame = Time.Frame;

        var under = IsBlocked ? null : UiHits.TopAt(Input.PointerPosition)?.Nearest<Control>();
        Hovered = under is { IsInteractable: true } ? under : null;
        if (Input.Scroll != 0 && under?.Nearest<ScrollView>() is { IsInteractable: true } view)
            view.OnWheel(Input.Scroll);

        if (Input.PointerPressed)
            Press(under);
        else if (!Input.PointerHeld || IsBlocked)
            Release();
        else
            Drag();
    }

    private static void Press(Control? under)
    {
        (Pressed, Dragging, dragCandidate, lastPoint) = (Hovered, null, under, Input.PointerPosition);
        while (dragCandidate is { TakesDrags: false })
            dragCandidate = dragCandidate.Above?.Nearest<Control>();
        Pressed?.OnPress();
    }

    private static void Drag()
    {
        var point = Input.PointerPosition;
        if (dragCandidate is not { IsInteractable: true } target || point == lastPoint)
            return;
        // Until the drag begins, lastPoint stays at the press, so slow movement adds up. At a
        // height of 1920 the threshold is about 23 pixels, and the first OnDrag receives that
        // whole distance.
        if (Dragging is null && Vector2.Distance(point, lastPoint) < DragThreshold * App.Host.ScreenSize.Y)
            return;

        Dragging = target;
        if (Pressed != target)
            EndPress();
        target.OnDrag(target.PointAt(point) - target.PointAt(lastPoint));
        lastPoint = point;
    }

    private static void Release()
    {
        // Picked before EndPress clears Pressed. While blocked, Hovered is null, so nothing is
        // clicked.
        var clicked = Input.PointerReleased && Dragging is null && Pressed == Hovered ? Pressed : null;
        (Dragging, dragCandidate) = (null, null);
        EndPress();
        clicked?.OnClick();
    }

    private static void EndPress()
    {
        // Cleared first, so that release handlers already see IsPressed as false.
        var control = Pressed;
        Pressed = null;
        if (control is { IsAlive: true })
            control.OnRelease();
    }
}
