namespace Pulvero.Content;

/// <summary>How a model poses for its icon, in degrees.</summary>
/// <param name="Yaw">Turns it about its own upright; positive shows more of its right side.</param>
/// <param name="Pitch">How far the camera looks down on it.</param>
/// <param name="Roll">Tilts the picture; positive leans its top to the right.</param>
public sealed record IconView(float Yaw = 0, float Pitch = 14, float Roll = 0)
{
    /// <summary>The width of the ink line, as a share of the picture.</summary>
    public float Ink { get; init; } = 0.024f;

    /// <summary>
    /// The square of the posed model that the picture shows, by its centre and side in the model's units, so that
    /// pictures drawn beside it line up; without one the model is framed to fill the picture.
    /// </summary>
    public (Vector2 Centre, float Side)? Window { get; init; }

    internal Matrix4x4 Pose => Matrix4x4.CreateRotationY(Yaw * Num.Radians) * Matrix4x4.CreateRotationX(-Pitch * Num.Radians)
        * Matrix4x4.CreateRotationZ(-Roll * Num.Radians);
}
