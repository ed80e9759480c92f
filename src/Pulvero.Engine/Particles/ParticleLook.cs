namespace Pulvero.Engine;

/// <summary>How a system's particles become triangles.</summary>
public abstract class ParticleLook : Asset
{
    internal virtual Texture? Picture => null;

    /// <summary>The particles come oldest first, as they are to be seen: in the world's axes, sized and coloured.</summary>
    internal abstract void Build(MeshData mesh, ReadOnlySpan<Particle> particles, Quaternion view);
}
