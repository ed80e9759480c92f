using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Pulvero.Engine;

/// <summary>
/// A picture that shaders can sample. Texture coordinates run from the bottom left. Its size is in canvas units; one that
/// <paramref name="isScaled"/> holds as many texels as the screen can show (<see cref="IHost.PictureScale"/>), and
/// otherwise one to a unit.
/// </summary>
public abstract class Texture(int width, int height, bool isScaled = false) : Asset
{
    // Made ahead and not yet taken, in the order they were made.
    private static readonly ConcurrentQueue<Texture> Waiting = [];

    private readonly Lock gate = new();
    private Texels? made;
    private bool isTaken;

    static Texture() => Statics.Track(Waiting.Clear);

    /// <summary>Whether some texture's texels were made ahead and may not have been taken yet.</summary>
    public static bool AnyWaiting => !Waiting.IsEmpty;

    public int Width => width;

    public int Height => height;

    public int TexelWidth => isScaled ? TexelsFor(width) : width;

    public int TexelHeight => isScaled ? TexelsFor(height) : height;

    /// <summary>Whether it tiles rather than holding its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether every texel is wholly opaque, so that the picture hides what lies beneath it.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Whether smaller copies are kept, for drawing it small without shimmer.</summary>
    public bool HasLevels { get; init; } = true;

    /// <summary>Whether texels made ahead wait for the device, which can then take them without making any.</summary>
    public bool HasTexelsWaiting => Volatile.Read(ref made) is not null;

    /// <summary>
    /// The next texture whose texels were made ahead, oldest first, for a device that has the time to take them before the
    /// texture is shown. It may have been taken since.
    /// </summary>
    public static bool TryTakeWaiting([NotNullWhen(true)] out Texture? texture) => Waiting.TryDequeue(out texture);

    /// <summary>How many texels a picture drawn at the screen's scale holds for a length in canvas units.</summary>
    public static int TexelsFor(int units) => Math.Max(1, (int)MathF.Round(units * App.Host.PictureScale));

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
            {
                made = make();
                Waiting.Enqueue(this);
            }
        }
    }
}
