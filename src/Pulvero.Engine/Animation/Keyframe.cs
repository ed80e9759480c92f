namespace Pulvero.Engine;

/// <summary>
/// A value at a time in seconds, and the ease that leads to it. Written as a tuple: <c>(0.2f, 1)</c>,
/// <c>(0.2f, x, y, z)</c>, <c>(0.2f, vector)</c> or <c>(0.2f, colour)</c>, each with an optional <see cref="Engine.Ease"/> last.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, new(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator Keyframe((float Time, Vector2 Value) key) => new(key.Time, new(key.Value, 0, 0));

    public static implicit operator Keyframe((float Time, Vector2 Value, Ease Ease) key) =>
        new(key.Time, new(key.Value, 0, 0), key.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, new(key.Value, 0));

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, new(key.Value, 0), key.Ease);

    public static implicit operator Keyframe((float Time, Color Value) key) => new(key.Time, key.Value.ToVector());

    public static implicit operator Keyframe((float Time, Color Value, Ease Ease) key) =>
        new(key.Time, key.Value.ToVector(), key.Ease);
}
