namespace Pulvero.Engine;

/// <summary>A sprite standing in the world, centred on its object and facing -z. The material should be blended.</summary>
public sealed class SpriteRenderer(Sprite? sprite, Material material) : Renderer(material)
{
    private static readonly Mesh quad = new(() =>
    {
        var data = new MeshData();
        foreach (var uv in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            data.Add(new(new(uv - new Vector2(0.5f), 0), -Vector3.UnitZ, Color.White, uv));
        data.AddQuad(0, 1, 2, 3);
        return data;
    });

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>How many of the sprite's own units make one unit of the object.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>In the world, a higher order is drawn over a lower one whatever their distances.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            if (value != field)
                Material.Queue += value - field;
            field = value;
        }
    }

    protected internal override void Submit(DrawList list)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        var transform = Matrix4x4.CreateScale(new Vector3(Sprite.Size / PixelsPerUnit, 1)) * Object.LocalToWorld;
        list.Add(new(quad, SharedMaterial, transform) { Texture = Sprite.Texture, Tint = Color });
    }
}
