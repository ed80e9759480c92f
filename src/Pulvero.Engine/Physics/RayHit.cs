namespace Pulvero.Engine;

/// <summary>Where a ray meets a collider. Only a mesh collider gives a texture coordinate.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point, Vector2 Uv);
