namespace Pulvero.Game;

/// <summary>A camera pose: it looks at <paramref name="offset"/> from <paramref name="distance"/> away.</summary>
public readonly record struct CameraOrientation(Vector3 offset, Vector3 rotation, float distance, float fieldOfView)
{
    /// <summary>The default pose: looking down at the origin from eight units away.</summary>
    public CameraOrientation()
        : this(Vector3.Zero, new(51, 0, 0), 8, 41)
    {
    }

    /// <summary>Carried with the pose; the camera turns by <see cref="rotation"/> alone.</summary>
    public Quaternion rotation2 { get; init; }
}
