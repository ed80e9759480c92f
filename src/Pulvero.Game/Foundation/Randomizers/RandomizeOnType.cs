namespace Pulvero.Game;

/// <summary>When a randomizer runs by itself.</summary>
public enum RandomizeOnType
{
    WhenCreated,
    WhenStarted,
    Manually,
}
