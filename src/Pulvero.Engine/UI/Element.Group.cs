namespace Pulvero.Engine;

public partial class Element
{
    /// <summary>Fades the element and all under it. A faded element still takes hits.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the element and all under it.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>When off, controls here and below ignore the pointer, but still shield what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the element and all under it.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>Whether the pointer stops at this rectangle. On for controls, off for all else.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>Hides whatever of the children lies outside the rectangle, from the eye and from the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A promise that it is opaque and fills the screen, which spares drawing the world behind it.</summary>
    public bool HidesWorld { get; set; }

    /// <summary>The canvas that the element stands on, if any.</summary>
    public Canvas? Canvas => Nearest<Canvas>();

    /// <summary>The product of the alphas down the tree.</summary>
    public float TotalAlpha => Alpha * (Above?.TotalAlpha ?? 1);

    /// <summary>Active, and interactable along with all its ancestors.</summary>
    public bool IsInteractable => IsActiveInScene && Interactable && (Above?.IsInteractable ?? true);

    /// <summary>The nearest element among the ancestors.</summary>
    internal Element? Above
    {
        get
        {
            var ancestor = Parent;
            while (ancestor is not (null or Element))
                ancestor = ancestor.Parent;
            return (Element?)ancestor;
        }
    }

    /// <summary>This element or its nearest ancestor of that type.</summary>
    public T? Nearest<T>() where T : Element => this as T ?? Above?.Nearest<T>();

    protected internal override void Draw(DrawList list)
    {
        if (list.Painter is not { } painter || Alpha <= 0 || LocalScale.X == 0 || LocalScale.Y == 0)
            return;

        var outer = painter.Enter(this);
        list.IsWorldHidden |= HidesWorld;
        if (!painter.IsClippedAway(this))
            Paint(painter);
        base.Draw(list);
        painter.Leave(outer);
    }

    /// <summary>Draws the element itself, behind its children.</summary>
    protected virtual void Paint(Painter painter) { }
}
