namespace Pulvero.Engine;

/// <summary>A texture that can be painted on. Strokes wait in a queue until the device next shows it.</summary>
public sealed class RenderTexture(int width, int height, Color background) : Texture(width, height)
{
    private readonly Queue<(Texture Brush, Rect Area)> pending = [];

    /// <summary>The colour it starts with.</summary>
    public Color Background => background;

    public int StampCount { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>Blends the brush over what is there. Places and sizes are in texels, from the bottom left.</summary>
    public void Stamp(Texture brush, Vector2 centre, Vector2 size)
    {
        if (IsReleased)
            return;
        StampCount++;
        if (App.Host.PresentsAssets)
            pending.Enqueue((brush, new(centre - size / 2, centre + size / 2)));
    }

    /// <summary>Lets the device free the picture without waiting for the texture to be forgotten.</summary>
    public void Release()
    {
        IsReleased = true;
        pending.Clear();
    }

    /// <summary>For the device: the oldest stamp that it has not drawn yet.</summary>
    public bool TryTakeStamp(out (Texture Brush, Rect Area) stamp) => pending.TryDequeue(out stamp);
}
