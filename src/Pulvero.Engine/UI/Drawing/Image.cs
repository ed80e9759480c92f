namespace Pulvero.Engine;

/// <summary>A sprite, or a plain rectangle when there is none. A sprite with a border stretches only its middle.</summary>
public sealed class Image : Graphic
{
    /// <summary>Starts at the sprite's natural size.</summary>
    public Image(Sprite? sprite = null) : base(sprite?.Name ?? nameof(Image))
    {
        Sprite = sprite;
        Size = sprite is null ? new(100) : sprite.Size - new Vector2(2 * sprite.Overhang);
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Fits a sprite without a border inside the rectangle, undistorted.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Enlarges or reduces a bordered sprite's corners. They also shrink by themselves to fit.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Num.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>At 1, only the sprite's shape is shown, in the image's colour.</summary>
    public float Silhouette { get; set; }

    /// <summary>At 1, the sprite is shown without its colours.</summary>
    public float Greyness { get; set; }

    /// <summary>
    /// Takes the place of the usual one. Its vertices come in world space, and the sprite is its first texture.
    /// </summary>
    public Material? Material { get; set; }

    protected override void Paint(Painter painter)
    {
        if (!Shows || FillAmount == 0 || Width <= 0 || Height <= 0)
            return;

        painter.Use(Material ?? UiMaterials.Picture, Sprite?.Texture);
        if (Sprite is { } sprite && sprite.Border != Vector4.Zero)
            PaintSlices(painter, sprite);
        else if (FillMode == FillMode.Clockwise && FillAmount < 1)
            PaintSector(painter, Fitted());
        else
            PaintCell(painter, Fitted(), Rect.Unit, Filled(Fitted()));

        if (Material is null && FillAmount == 1 && (Sprite is null || IsOpaquePicture(Sprite)))
            painter.Covers(this, Color);
    }

    // One quad over the whole rectangle, with nothing showing through.
    private bool IsOpaquePicture(Sprite sprite) => sprite.Texture.IsOpaque && sprite.Border == Vector4.Zero && !KeepsAspect
        && FillMode != FillMode.Clockwise;

    private Rect Fitted()
    {
        if (!KeepsAspect || Sprite is null)
            return Rect;
        var size = Sprite.Size * MathF.Min(Width / Sprite.Size.X, Height / Sprite.Size.Y);
        return new(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    private Rect Filled(Rect whole)
    {
        var empty = whole.Size * (1 - FillAmount);
        return FillMode switch
        {
            FillMode.FromRight => whole with { Min = whole.Min + empty * Vector2.UnitX },
            FillMode.FromBottom => whole with { Max = whole.Max - empty * Vector2.UnitY },
            FillMode.FromTop => whole with { Min = whole.Min + empty * Vector2.UnitY },
            _ => whole with { Max = whole.Max - empty * Vector2.UnitX },
        };
    }

    private void PaintSlices(Painter painter, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        var room = Size / Vector2.Max(low + high - new Vector2(2 * sprite.Overhang), Vector2.One);
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var overhang = new Vector2(sprite.Overhang * scale);
        var whole = new Rect(Rect.Min - overhang, Rect.Max + overhang);
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + low * scale, whole.Max - high * scale, whole.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var shown = Filled(whole);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                PaintCell(painter, Cell(cuts, x, y), Cell(uvs, x, y), shown);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    private void PaintCell(Painter painter, Rect cell, Rect uv, Rect shown)
    {
        var (min, max) = cell.Intersect(shown);
        if (min.X < max.X && min.Y < max.Y)
            painter.Quad(At(min), At(new(min.X, max.Y)), At(max), At(new(max.X, min.Y)));

        Vertex At(Vector2 point) => Corner(point, uv.Min + (point - cell.Min) / cell.Size * uv.Size);
    }

    // An eighth of the turn at a time, so that each triangle's far side lies along one edge of the rectangle.
    private void PaintSector(Painter painter, Rect whole)
    {
        var centre = Corner(whole.Centre, Anchor.Centre);
        for (var turn = 0f; turn < FillAmount; turn += 0.125f)
            painter.Quad(centre, Rim(turn), Rim(MathF.Min(turn + 0.125f, FillAmount)), centre);

        Vertex Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            var uv = Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            return Corner(whole.Min + uv * whole.Size, uv);
        }
    }

    private Vertex Corner(Vector2 point, Vector2 uv) => new(new(point, 0), -Vector3.UnitZ, Color, uv, new(Silhouette, Greyness));
}
