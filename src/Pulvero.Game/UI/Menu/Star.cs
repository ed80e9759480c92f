namespace Pulvero.Game;

/// <summary>One star of a <see cref="StarController"/>'s row.</summary>
public sealed class Star : Component
{
    public required Image myImage;
}
