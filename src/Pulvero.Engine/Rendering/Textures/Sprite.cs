namespace Pulvero.Engine;

/// <summary>A texture used as a picture, in the interface or in the world.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture => texture;

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; init; } = new(texture.Width, texture.Height);

    /// <summary>The margins that do not stretch (left, bottom, right, top), in canvas units.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How much of each border, such as a shadow, an image draws outside its rectangle.</summary>
    public float Overhang { get; init; }

    public override void Prepare() => texture.Prepare();
}
