namespace Pulvero.Engine;

/// <summary>One unbroken pour through all the particles of a run.</summary>
public sealed class StreamLook : ParticleLook
{
    /// <summary>The share of its width by which the stream swells and narrows.</summary>
    public float Wobble { get; init; } = 0.15f;

    public float Gloss { get; init; } = 1;

    internal override void Build(MeshData mesh, ReadOnlySpan<Particle> particles, Quaternion view)
    {
        var hose = new Hose(mesh, view.Rotate(Vector3.UnitZ), Gloss);
        foreach (ref readonly var particle in particles)
        {
            if (!particle.Follows)
                hose.Finish();
            var swell = MathF.Sin(particle.Birth * 61) * 0.65f + MathF.Sin(particle.Birth * 23) * 0.35f;
            var width = particle.Size * (1 + Wobble * swell * MathF.Min(particle.Age * 12, 1));
            hose.Add(particle.Position, width / 2, particle.Color);
        }

        hose.Finish();
    }
}
