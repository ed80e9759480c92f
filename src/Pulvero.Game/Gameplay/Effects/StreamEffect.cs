namespace Pulvero.Game;

public sealed class StreamEffect : GameEffect
{
    /// <summary>Where the stream lands; its users keep it on the liquid's surface.</summary>
    public required SceneObject floor;
}
