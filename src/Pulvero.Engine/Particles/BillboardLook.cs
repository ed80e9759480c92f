namespace Pulvero.Engine;

/// <summary>Pictures that face the camera.</summary>
public sealed class BillboardLook(Texture texture) : ParticleLook
{
    /// <summary>Above 0, the picture's top points along the velocity and it grows by that many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Turns over like a scrap of paper, at that many radians a second.</summary>
    public float Flutter { get; init; }

    /// <summary>Fades away as the camera comes to look down on it: a wisp of steam seen from above is a mere haze.</summary>
    public bool FadesFromAbove { get; init; }

    internal override Texture Picture => texture;

    public override void Prepare() => texture.Prepare();

    internal override void Build(MeshData mesh, ReadOnlySpan<Particle> particles, Quaternion view)
    {
        Vector3 right = view.Rotate(Vector3.UnitX), up = view.Rotate(Vector3.UnitY), normal = view.Rotate(-Vector3.UnitZ);
        var seen = FadesFromAbove ? 1 - Num.SmoothStep(0.6f, 0.9f, MathF.Abs(normal.Y)) : 1;
        if (seen <= 0)
            return;

        foreach (ref readonly var particle in particles)
        {
            var travel = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up)) * Stretch;
            var (sin, cos) = MathF.SinCos(Stretch > 0 ? MathF.Atan2(-travel.X, travel.Y) : particle.Angle);
            var facing = Flutter > 0 ? MathF.Abs(MathF.Cos(particle.Phase + particle.Age * Flutter)) : 1;
            var across = (right * cos + up * sin) * (particle.Size * texture.Width / texture.Height / 2);
            var along = (up * cos - right * sin) * ((particle.Size * facing + travel.Length()) / 2);
            var color = (particle.Color * (0.75f + 0.25f * facing)) with { A = particle.Color.A * seen };
            mesh.AddQuad(
                mesh.Add(new(particle.Position - across - along, normal, color, new(0, 0))),
                mesh.Add(new(particle.Position - across + along, normal, color, new(0, 1))),
                mesh.Add(new(particle.Position + across + along, normal, color, new(1, 1))),
                mesh.Add(new(particle.Position + across - along, normal, color, new(1, 0))));
        }
    }
}
