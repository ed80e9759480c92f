namespace Pulvero.Engine;

// Lengths are in the object's own units, so a system looks the same at any scale, and inside the canvas.
public sealed partial class ParticleSystem
{
    public bool PlaysOnEnable { get; set; } = true;

    public bool UsesRealTime { get; set; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Particles stay behind when the object moves.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>How long the rate goes on; by default until the system is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Emitter Emitter { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    public Spread Size { get; init; } = 0.2f;

    /// <summary>In degrees.</summary>
    public Spread Angle { get; init; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    public Color StartColor
    {
        get;
        set => (field, StartGradient) = (value, null);
    } = Color.White;

    /// <summary>When set, each particle takes a random colour from it in place of <see cref="StartColor"/>.</summary>
    public Gradient? StartGradient { get; set; }

    /// <summary>How far a particle's colour is moved toward white (above 0) or black (below).</summary>
    public Spread Lightness { get; init; }

    public Curve? SizeOverLife { get; init; }

    public Curve? AlphaOverLife { get; init; }

    /// <summary>Multiplies the start colour.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about the object's y axis, for a system in local space.</summary>
    public float Swirl { get; init; }

    /// <summary>How far particles wander from side to side, and how many times a second.</summary>
    public (float Distance, float Frequency) Sway { get; init; }

    /// <summary>Planes through these objects, facing their up. Particles stay above them.</summary>
    public List<SceneObject?> CollisionPlanes { get; init; } = [];

    /// <summary>A round wall about the object's y axis that widens by the flare with each unit up. Local space only.</summary>
    public (float Radius, float Flare)? Wall { get; init; }

    /// <summary>The share of its speed that a particle keeps off a plane or the wall.</summary>
    public float Bounce { get; init; } = 0.4f;

    public bool DiesOnPlanes { get; init; }

    /// <summary>Systems that emit in a particle's colour where it dies on a plane, each with its chance of doing so.</summary>
    public (ParticleSystem System, float Chance)[] Splashes { get; init; } = [];

    public void SetCollisionPlane(int index, SceneObject? plane)
    {
        while (CollisionPlanes.Count <= index)
            CollisionPlanes.Add(null);
        CollisionPlanes[index] = plane;
    }
}
