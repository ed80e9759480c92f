namespace Pulvero.Engine;

/// <summary>
/// A value picked along the control's width. It moves the anchors of its handle and fill, within their parents.
/// </summary>
public sealed class Slider(float min = 0, float max = 1) : Control(nameof(Slider))
{
    private float current = min;

    /// <summary>Raised by the pointer and by setting <see cref="Value"/> alike.</summary>
    public event Action<float>? Changed;

    public float Min { get; } = min;

    public float Max => max;

    public bool WholeNumbers { get; init; }

    /// <summary>Its parent's width is also the stretch along which the pointer picks.</summary>
    public Element? Handle
    {
        get;
        set
        {
            field = value;
            SetQuietly(current);
        }
    }

    /// <summary>Stretches from the left of its parent up to the value.</summary>
    public Element? Fill
    {
        get;
        set
        {
            field = value;
            SetQuietly(current);
        }
    }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetQuietly(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Share => Num.InverseLerp(Min, max, current);

    protected internal override bool TakesDrags => true;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, max);
        Handle?.Anchors = new(new(Share, 0.5f), new(Share, 0.5f));
        Fill?.Anchors = new(Vector2.Zero, new(Share, 1));
    }

    protected internal override void OnPress()
    {
        base.OnPress();
        FollowPointer();
    }

    protected internal override void OnDrag(Vector2 movement)
    {
        base.OnDrag(movement);
        FollowPointer();
    }

    private void FollowPointer()
    {
        var track = Handle?.Parent as Element ?? this;
        if (Canvas?.FromScreen(Input.PointerPosition, track) is { } point)
            Value = Num.Lerp(Min, max, Num.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, point.X));
    }
}
