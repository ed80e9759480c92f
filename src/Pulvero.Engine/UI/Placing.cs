/*
 * Sets properties on an element and returns the same element under its own static type, so that
 * calls chain. Order counts, because a size is stored as the excess over the anchors' span, and a
 * new pivot keeps the anchored position. Sizing therefore comes after anchors that lie apart, and
 * a pivot before stretching.
 */
namespace Pulvero.Engine;

/// <summary>Lets elements be placed within one expression.</summary>
public static class Placing
{
    public static T Sized<T>(this T element, float width, float height) where T : Element
    {
        element.Size = new(width, height);
        return element;
    }

    public static T Sized<T>(this T element, float side) where T : Element => element.Sized(side, side);

    /// <summary>Puts the element's pivot, its centre by default, at (x, y) from that point of the parent.</summary>
    public static T Pinned<T>(this T element, Vector2 anchor, float x = 0, float y = 0) where T : Element
    {
        // With both corners on one point the span is zero, so ExtraSize alone is the size,
        // whatever the parent's.
        element.Anchors = new(anchor, anchor);
        element.AnchoredPosition = new(x, y);
        return element;
    }

    public static T Pivoted<T>(this T element, Vector2 pivot) where T : Element
    {
        element.Pivot = pivot;
        return element;
    }

    /// <summary>Fills the parent, short of a margin all round.</summary>
    public static T Stretched<T>(this T element, float margin = 0) where T : Element =>
        element.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T element, float left, float bottom, float right, float top) where T : Element
    {
        element.Anchors = Rect.Unit;
        element.ExtraSize = -new Vector2(left + right, bottom + top);
        // Makes up for resizing about the pivot, so that the lower left corner lands on its
        // margins. With left 10, right 30 and a centred pivot, ExtraSize.X is -40 and the position
        // is 10 - 20 = -10.
        element.AnchoredPosition = new Vector2(left, bottom) + element.ExtraSize * element.Pivot;
        return element;
    }

    public static T Named<T>(this T element, string name) where T : Element
    {
        element.Name = name;
        return element;
    }

    public static T Faded<T>(this T element, float alpha) where T : Element
    {
        element.Alpha = alpha;
        return element;
    }

    /// <summary>Makes the element stop the pointer.</summary>
    public static T Blocking<T>(this T element) where T : Element
    {
        element.IsHitTarget = true;
        return element;
    }

    public static T Clipping<T>(this T element) where T : Element
    {
        element.ClipsChildren = true;
        return element;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Button OnClick(this Button button, Action handler)
    {
        // Adds to the handlers already there, so a second call does not replace the first.
        button.Clicked += handler;
        return button;
    }
}
