namespace Pulvero.Engine;

/// <summary>One value over time. It knows nothing of its target, so every copy of an animator shares it.</summary>
internal abstract class Track : Asset
{
    public bool IsAbsolute { get; init; }

    public abstract Vector4 At(float time);
}
