namespace Pulvero.Content;

/// <summary>What sets one blender apart. The measures are common to all, since the camera and the hand rely on them.</summary>
internal sealed record BlenderDesign
{
    public const float Floor = 2.6f, Blade = 2.9f, Rim = 5.3f;

    public static readonly Vector3 GlassPoint = new(2.3f, 0, 0), StreamPoint = new(2.3f, 2.62f, 0);

    /// <summary>From the counter up to the floor of the jar.</summary>
    public required Model Base { get; init; }

    public required JarShape Jar { get; init; }

    /// <summary>The rim, the handle and whatever else shakes with the jar.</summary>
    public required Model JarTrim { get; init; }

    public required Model Spout { get; init; }

    /// <summary>Turns about its z axis when the motor starts.</summary>
    public required (Model Model, Vector3 Position) Dial { get; init; }

    /// <summary>The lamps as they look when lit.</summary>
    public required Model Lamps { get; init; }

    /// <summary>The colours of the pusher and of the lid that keeps fingers out of the safe jar.</summary>
    public required (Color Main, Color Accent) Colors { get; init; }

    /// <summary>On the pusher's shaft, facing the viewer.</summary>
    public required Model Emblem { get; init; }
}
