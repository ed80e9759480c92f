namespace Pulvero.Engine;

/// <summary>A body's impact. The normal points away from what it struck.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
