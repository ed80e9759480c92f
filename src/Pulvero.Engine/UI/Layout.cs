namespace Pulvero.Engine;

/// <summary>
/// Lines its active child elements up in rows, from the top left. It acts only when they come, go or change size, and unless it
/// stretches it takes the size of what it holds.
/// </summary>
public sealed class Layout : Element
{
    private readonly List<Element> items = [];
    private int arrangement;

    public Layout(int columns, Vector2 spacing) : base(nameof(Layout))
    {
        (Columns, Spacing) = (columns, spacing);
        Add(new Driver());
    }

    public int Columns { get; }

    public Vector2 Spacing { get; }

    /// <summary>Kept clear on either side, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where short rows, low items and the whole block go when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public static Layout Row(float spacing, params IEnumerable<SceneItem> items) => Grid(int.MaxValue, spacing, items);

    public static Layout Column(float spacing, params IEnumerable<SceneItem> items) => Grid(1, spacing, items);

    public static Layout Grid(int columns, float spacing, params IEnumerable<SceneItem> items) =>
        new Layout(columns, new(spacing)).With(items);

    /// <summary>Brings the places up to date now, rather than at the end of the frame.</summary>
    public void Arrange()
    {
        GatherItems();
        if (arrangement == Fingerprint())
            return;

        var block = new Vector2(0, items.Count > 0 ? -Spacing.Y : 0);
        for (var first = 0; first < items.Count; first += RowLength(first))
            block = new(MathF.Max(block.X, RowSize(first).X), block.Y + RowSize(first).Y + Spacing.Y);
        var fitted = block + 2 * Padding;
        Size = new(Anchors.Size.X == 0 ? fitted.X : Width, Anchors.Size.Y == 0 ? fitted.Y : Height);

        var top = Rect.Max.Y - Padding.Y - (Height - fitted.Y) * (1 - Alignment.Y);
        for (var first = 0; first < items.Count; first += RowLength(first))
            top = PlaceRow(first, top) - Spacing.Y;
        arrangement = Fingerprint();
    }

    protected internal override void Measure() => Arrange();

    private void GatherItems()
    {
        items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Element { Active: true } item)
                continue;
            item.Measure();
            items.Add(item);
        }
    }

    private int Fingerprint()
    {
        var hash = HashCode.Combine(Size, Padding, Alignment);
        foreach (var item in items)
            hash = HashCode.Combine(hash, item, item.Size);
        return hash;
    }

    private int RowLength(int first) => Math.Min(Columns, items.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < first + RowLength(first); i++)
            size = new(size.X + items[i].Width + Spacing.X, MathF.Max(size.Y, items[i].Height));
        return size;
    }

    /// <summary>Returns the row's lower edge.</summary>
    private float PlaceRow(int first, float top)
    {
        var row = RowSize(first);
        var corner = new Vector2(Rect.Min.X + Padding.X + (Width - 2 * Padding.X - row.X) * Alignment.X, top - row.Y);
        for (var i = first; i < first + RowLength(first); i++)
        {
            var item = items[i];
            var lift = new Vector2(0, (row.Y - item.Height) * Alignment.Y);
            item.LocalPosition = new(corner + lift - item.Rect.Min, item.LocalPosition.Z);
            corner.X += item.Width + Spacing.X;
        }

        return corner.Y;
    }

    private sealed class Driver : Component
    {
        protected override void OnEnable() => OnAfterUpdate();

        protected override void OnAfterUpdate() => ((Layout)Object).Arrange();
    }
}
