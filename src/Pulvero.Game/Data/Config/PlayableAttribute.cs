namespace Pulvero.Game;

/// <summary>The values of a configuration key that the game can be played with, both ends included.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlayableAttribute(double min, double max) : Attribute
{
    public const double NoMin = double.MinValue;
    public const double NoMax = double.MaxValue;

    /// <summary>On a rhythm list, the range applies to every entry.</summary>
    public bool Allows(double value) => value >= min && value <= max;
}
