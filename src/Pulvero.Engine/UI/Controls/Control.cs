namespace Pulvero.Engine;

/// <summary>An element that answers the pointer, on its own rectangle and on any hit target under it.</summary>
public class Control : Element
{
    public Control(string name = "") : base(name) => IsHitTarget = true;

    public event Action? Pressed;

    /// <summary>The press is over, wherever the pointer is, or a drag has taken it away.</summary>
    public event Action? Released;

    /// <summary>Gives the pointer's movement in the control's space.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>The pointer went down on it and is still held over it.</summary>
    public bool IsPressed => UiPointer.Pressed == this && IsHovered;

    public bool IsHovered => UiPointer.Hovered == this;

    /// <summary>Where the pointer is, in the control's space.</summary>
    public Vector2 PointerPoint => PointAt(Input.PointerPosition);

    /// <summary>Whether drags stop here rather than going on to a control above.</summary>
    protected internal virtual bool TakesDrags => Dragged is not null;

    /// <summary>A point of the screen where a player could see the control and press it now; null when there is none.</summary>
    public Vector2? FindPressPoint()
    {
        if (UiPointer.IsBlocked || !IsInteractable || TotalAlpha < 0.1f || Canvas is not { } canvas)
            return null;

        ReadOnlySpan<float> shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = canvas.ToScreen(ToWorld(new(Rect.Min + Size * new Vector2(x, y), 0)));
                if (UiHits.TopAt(point)?.Nearest<Control>() == this)
                    return point;
            }
        }

        return null;
    }

    protected internal virtual void OnPress() => Pressed?.Invoke();

    protected internal virtual void OnRelease() => Released?.Invoke();

    protected internal virtual void OnClick() { }

    protected internal virtual void OnDrag(Vector2 movement) => Dragged?.Invoke(movement);

    internal Vector2 PointAt(Vector2 screenPoint) => Canvas?.FromScreen(screenPoint, this) ?? default;
}
