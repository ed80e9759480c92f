namespace Pulvero.Engine;

/// <summary>A picture that shaders can sample. Texture coordinates run from the bottom left.</summary>
public abstract class Texture(int width, int height) : Asset
{
    private readonly Lock gate = new();
    private Texels? made;
    private bool isTaken;

    public int Width => width;

    public int Height => height;

    /// <summary>Whether it tiles rather than holding its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, for drawing it small without shimmer.</summary>
    public bool HasLevels { get; init; } = true;

    /// <summary>Hands over the texels made ahead, if any, and forgets them, since the device keeps its own copy.</summary>
    public Texels? TakeTexels()
    {
        lock (gate)
        {
            isTaken = true;
            return Interlocked.Exchange(ref made, null);
        }
    }

    /// <summary>Makes the device's texels ahead of the first upload, and not after it, when nothing would take them.</summary>
    protected void MakeTexels(Func<Texels> make)
    {
        lock (gate)
        {
            if (made is null && !isTaken && App.Host.PresentsAssets)
                made = make();
        }
    }
}
