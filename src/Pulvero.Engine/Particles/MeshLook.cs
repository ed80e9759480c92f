namespace Pulvero.Engine;

/// <summary>Small tumbling solids. The shape is about one unit across, and is tinted by the particle's colour.</summary>
public sealed class MeshLook(Mesh shape) : ParticleLook
{
    /// <summary>Above 0, the shape's +z points along the velocity and it is drawn out by that many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Keeps its face to the front and only rolls, in place of tumbling.</summary>
    public bool StaysUpright { get; init; }

    public override void Prepare() => shape.Prepare();

    internal override void Build(MeshData mesh, ReadOnlySpan<Particle> particles, Quaternion view)
    {
        var source = shape.Data;
        foreach (ref readonly var particle in particles)
        {
            if (particle.Size <= 0)
                continue;
            var rotation = Stretch > 0 ? Rotations.Looking(particle.Velocity)
                : StaysUpright ? Quaternion.CreateFromYawPitchRoll(0.5f * MathF.Sin(particle.Phase), 0, particle.Angle)
                : Quaternion.CreateFromYawPitchRoll(particle.Phase, particle.Angle, particle.Angle * 0.6f);
            var length = MathF.Min(1 + particle.Velocity.Length() * Stretch / particle.Size, 2.2f);
            var scale = new Vector3(1 / MathF.Sqrt(length), 1 / MathF.Sqrt(length), length) * particle.Size;

            var first = mesh.Vertices.Count;
            foreach (ref readonly var vertex in source.VertexSpan)
            {
                mesh.Add(vertex with
                {
                    Position = particle.Position + rotation.Rotate(vertex.Position * scale),
                    Normal = rotation.Rotate(vertex.Normal),
                    Color = vertex.Color * particle.Color,
                });
            }

            foreach (var index in source.Indices)
                mesh.Indices.Add(first + index);
        }
    }
}
