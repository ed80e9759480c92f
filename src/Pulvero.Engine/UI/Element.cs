namespace Pulvero.Engine;

/// <summary>
/// A rectangle of the interface, in canvas units with y up. Its pivot hangs from an anchor in its parent's rectangle; anchors
/// that lie apart make it stretch with the parent. Every element is also a group for all that is under it.
/// </summary>
public partial class Element(string name = "") : SceneObject(name)
{
    private Vector2 anchorPoint;
    private Vector2 anchorSpan;

    /// <summary>The corners it hangs between, in shares of the parent's rectangle.</summary>
    public Rect Anchors
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = new(Anchor.Centre, Anchor.Centre);

    /// <summary>The point that it is placed by, and turns and scales about, in shares of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = Anchor.Centre;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>From the anchor to the pivot. Moving the object in any other way changes it too.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - anchorPoint;
        set => LocalPosition = new(anchorPoint + value, LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => anchorSpan + ExtraSize;
        set => ExtraSize = value - anchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>Lets an element that sizes itself do so before a layout places it.</summary>
    protected internal virtual void Measure() { }

    protected override void OnParentChanged() => Refit();

    private void Refit()
    {
        var frame = (Parent as Element)?.Rect ?? default;
        anchorSpan = Anchors.Size * frame.Size;
        var point = frame.Min + Anchors.Min * frame.Size + Pivot * anchorSpan;
        if (point != anchorPoint)
            (LocalPosition, anchorPoint) = (new(point + AnchoredPosition, LocalPosition.Z), point);

        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.Refit();
    }
}
