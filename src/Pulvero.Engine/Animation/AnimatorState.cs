namespace Pulvero.Engine;

/// <summary>A clip as an animator keeps it: its targets and events are places in the animator's own lists.</summary>
internal sealed class AnimatorState : Asset
{
    public required float Length { get; init; }

    public required bool Loops { get; init; }

    /// <summary>The tracks of each channel.</summary>
    public required Track[][] Tracks { get; init; }

    public required (float Time, int Action)[] Events { get; init; }
}
