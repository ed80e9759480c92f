namespace Pulvero.Engine;

/// <summary>A picture that shaders can sample. Texture coordinates run from the bottom left.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width => width;

    public int Height => height;

    /// <summary>Whether it tiles rather than holding its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, for drawing it small without shimmer.</summary>
    public bool HasLevels { get; init; } = true;
}
