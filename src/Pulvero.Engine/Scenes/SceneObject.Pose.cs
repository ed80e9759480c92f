namespace Pulvero.Engine;

// Space is left-handed: x right, y up, z away from the viewer.
public partial class SceneObject
{
    private Matrix4x4 localToWorld;
    [NotCopied] private bool matrixIsCurrent;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = holder?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => holder is null ? LocalRotation : holder.Rotation * LocalRotation;
        set => LocalRotation = holder is null ? value : Quaternion.Inverse(holder.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down the tree; exact unless a rotated object has an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => holder is null ? LocalScale : holder.WorldScale * LocalScale;
        set => LocalScale = Undo(holder?.WorldScale ?? Vector3.One, value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (matrixIsCurrent)
                return localToWorld;

            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            localToWorld = holder is null ? local : local * holder.LocalToWorld;
            matrixIsCurrent = true;
            return localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space. Along an axis that is scaled to nothing, the result is 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = holder?.ToLocal(worldPoint) ?? worldPoint;
        return Undo(LocalScale, Quaternion.Inverse(LocalRotation).Rotate(inParent - LocalPosition));
    }

    private static Vector3 Undo(Vector3 scale, Vector3 v) =>
        new(scale.X == 0 ? 0 : v.X / scale.X, scale.Y == 0 ? 0 : v.Y / scale.Y, scale.Z == 0 ? 0 : v.Z / scale.Z);

    private void MarkMoved()
    {
        // Nothing under a stale object can be current.
        if (!matrixIsCurrent)
            return;
        matrixIsCurrent = false;
        foreach (var child in children)
            child.MarkMoved();
    }
}
