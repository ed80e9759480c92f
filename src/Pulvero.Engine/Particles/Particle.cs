namespace Pulvero.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>In radians.</summary>
    public float Angle;
    public float Spin;

    /// <summary>Random, in radians; it keeps particles from swaying and tumbling in step.</summary>
    public float Phase;

    /// <summary>The emitter's scale at birth, for a particle in world space.</summary>
    public float Scale;

    /// <summary>The system's clock at birth.</summary>
    public float Birth;

    /// <summary>It was emitted in the same run as the particle before it.</summary>
    public bool Follows;
}
