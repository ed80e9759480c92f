/*
 * Turns a run of points into rings of eight vertices, each joined by quads to the ring before. Add
 * holds back the newest point, because its ring leans halfway between the ways in and out and so
 * must wait for the next point. Finish writes the last ring and dome, so without it the tube stays
 * open.
 */
namespace Pulvero.Engine;

/// <summary>Builds round tubes with domed ends from points given one by one, without allocating.</summary>
internal struct Hose(MeshData mesh, Vector3 viewDirection, float gloss, float glow = 0)
{
    private const int Sides = 8;

    private (Vector3 Centre, float Radius, Color Color)? held;
    private Vector3 heading;
    private Vector3 across;
    private bool isOpen;

    public void Add(Vector3 centre, float radius, Color color)
    {
        if (held is { } point)
        {
            // A point within 0.0001 of the held one is dropped, as it gives no direction to
            // normalize.
            if (Vector3.DistanceSquared(centre, point.Centre) < 1e-8f)
                return;
            var onward = Vector3.Normalize(centre - point.Centre);
            if (!isOpen)
                Open(onward);
            // At a near reversal the two directions cancel out, so the new one serves alone.
            Ring((heading + onward).LengthSquared() > 0.01f ? Vector3.Normalize(heading + onward) : onward, 0);
            heading = onward;
        }

        held = (centre, radius, color);
    }

    /// <summary>Closes the tube; the next point begins another.</summary>
    public void Finish()
    {
        // Latitudes 0, 45 and 90 degrees close the dome; a lone point never opened a tube and
        // draws nothing.
        for (var step = 0; isOpen && step <= 2; step++)
            Ring(heading, step * MathF.PI / 4);
        (held, isOpen) = (null, false);
    }

    /// <summary>
    /// The small offset keeps across from vanishing when the tube starts along the view direction.
    /// </summary>
    private void Open(Vector3 direction)
    {
        (heading, across) = (direction, Vector3.Cross(direction, viewDirection) + new Vector3(1e-4f, 2e-4f, 0));
        // The tube is not open yet, so this ring makes no quads.
        Ring(direction, -MathF.PI / 2);
        isOpen = true;
        Ring(direction, -MathF.PI / 4);
    }

    // A latitude other than 0 is a ring of one of the domes.
    private void Ring(Vector3 direction, float latitude)
    {
        var (centre, radius, color) = held!.Value;
        // Carrying across over from the last ring keeps the sides from twisting.
        across = Vector3.Normalize(across - direction * Vector3.Dot(across, direction));
        var third = Vector3.Cross(direction, across);
        var first = mesh.Vertices.Count;
        for (var i = 0; i < Sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sides);
            var normal = (across * cos + third * sin) * MathF.Cos(latitude) + direction * MathF.Sin(latitude);
            mesh.Add(new(centre + normal * radius, normal, color, extra: new(gloss, glow)));
            if (isOpen)
                mesh.AddQuad(first - Sides + i, first - Sides + (i + 1) % Sides, first + (i + 1) % Sides, first + i);
        }
    }
}
