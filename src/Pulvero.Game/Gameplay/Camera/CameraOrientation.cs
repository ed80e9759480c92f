namespace Pulvero.Game;

/// <summary>A camera pose: it looks at <paramref name="offset"/> from <paramref name="distance"/> away.</summary>
public readonly record struct CameraOrientation(Vector3 offset, Vector3 rotation, float distance, float fieldOfView);
