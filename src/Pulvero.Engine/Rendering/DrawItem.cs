namespace Pulvero.Engine;

/// <summary>One draw call.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Transform)
{
    /// <summary>The stretch of the mesh's indices to draw.</summary>
    public Range Indices { get; init; } = Range.All;

    /// <summary>Reaches the shader as <c>uTint</c>.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Takes the place of the material's first texture.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The part of the picture that may be touched, from 0 to 1.</summary>
    public Rect Clip { get; init; } = Rect.Unit;
}
