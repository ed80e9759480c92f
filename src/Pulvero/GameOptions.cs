namespace Pulvero;

/// <summary>What the command line asks for.</summary>
public sealed record GameOptions(string DataDirectory)
{
    public string? ConfigFile { get; init; }

    public (int Width, int Height)? Size { get; init; }

    public bool IsDevelopment { get; init; }
}
