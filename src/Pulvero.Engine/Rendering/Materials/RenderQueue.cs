namespace Pulvero.Engine;

/// <summary>Lower queues are drawn first. From <see cref="Transparent"/> on, a queue is drawn from far to near.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Opaque = 2000;
    public const int Transparent = 3000;
}
