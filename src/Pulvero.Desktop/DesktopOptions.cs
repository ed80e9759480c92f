namespace Pulvero.Desktop;

public sealed record DesktopOptions
{
    public string Title { get; init; } = "";

    public VectorTexture? Icon { get; init; }

    /// <summary>Fills the window beside the picture.</summary>
    public Color Surround { get; init; } = Color.Black;

    /// <summary>Where the log and the saved games go.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The window's first size; without one it fits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>
    /// Draws pictures from vectors at a texel to a canvas unit, as the largest screenshots ask, rather than only as sharp as
    /// the displays can show them.
    /// </summary>
    public bool HasFullDetail { get; init; }

    /// <summary>Keeps the window hidden, for tools that only take pictures.</summary>
    public bool IsOffScreen { get; init; }

    /// <summary>Off, a frame is shown as soon as it is drawn, for tools that time frames.</summary>
    public bool WaitsForDisplay { get; init; } = true;

    public bool IsStrict { get; init; }

    public int RandomSeed { get; init; } = Random.Shared.Next();
}
