namespace Pulvero.Engine;

/// <summary>An object whose bones bend the skinned meshes on it. It is posed only when it is drawn.</summary>
public abstract class Skeleton(string name, int boneCount) : SceneObject(name)
{
    private readonly Matrix4x4[] bones = new Matrix4x4[boneCount];

    /// <summary>For each bone, from where it was modelled to where it is, in this object's space.</summary>
    public ReadOnlySpan<Matrix4x4> Bones => bones;

    protected internal override void Draw(DrawList list)
    {
        PlaceBones(bones);
        base.Draw(list);
    }

    protected abstract void PlaceBones(Span<Matrix4x4> placed);
}
