/*
 * Moves its object under gravity and spin, and pushes its sphere out of whatever it touches.
 * OnSimulate cuts the frame into short steps, each a Fly followed by a Collide, and Collide hands
 * every touch to Rebound to change the velocities. Triggers and objects with a body of their own,
 * this one included, are passed over.
 */
namespace Pulvero.Engine;

/// <summary>Throws the sphere collider of its object about. It bounces off fixed colliders, but not off other bodies.</summary>
public sealed class RigidBody : Component
{
    private const float LongestStep = 1 / 240f;

    // A slower touch is resting contact: it neither bounces nor counts as an impact.
    private const float GentlestImpact = 0.5f;

    public event Action<Collision>? Collided;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float MaxAngularVelocity { get; set; } = 7;

    public float Gravity { get; set; } = 9.81f;

    public float Bounce { get; set; } = 0.4f;

    public float Friction { get; set; } = 0.3f;

    /// <summary>A sleeping body stays where it is until it is woken or given a velocity.</summary>
    public bool IsSleeping { get; set; }

    protected override void OnSimulate()
    {
        IsSleeping &= Velocity == Vector3.Zero;
        if (IsSleeping)
            return;
        var sphere = Object.Get<SphereCollider>();
        // A frame of 0.02 s makes 5 steps of 0.004 s, which makes it harder to pass through thin
        // colliders. IsRunning is asked before each step because a Collided handler may stop the
        // body.
        var steps = (int)MathF.Ceiling(Time.Delta / LongestStep);
        for (var i = 0; i < steps && IsRunning; i++)
        {
            Fly(Time.Delta / steps);
            Collide(sphere);
        }
    }

    private void Fly(float seconds)
    {
        var fall = new Vector3(0, -Gravity * seconds, 0);
        Object.Position += (Velocity + fall / 2) * seconds;
        Velocity += fall;
        if (AngularVelocity.Length() is not (> 1e-4f and var spin))
            return;
        // The limit caps the turn only; AngularVelocity keeps its value.
        var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / spin, MathF.Min(spin, MaxAngularVelocity) * seconds);
        Object.Rotation = Quaternion.Normalize(turn * Object.Rotation);
    }

    private void Collide(SphereCollider sphere)
    {
        var (centre, radius) = (sphere.WorldCentre, sphere.WorldRadius);
        // Indexed, since a handler may add or remove colliders, and a foreach over the list would
        // then throw.
        for (var i = 0; i < Physics.Colliders.Count; i++)
        {
            var other = Physics.Colliders[i];
            if (other.IsTrigger || other.Object.Find<RigidBody>() is not null)
                continue;
            if (Physics.Touch(other, centre, radius) is not { } point)
                continue;
            var gap = Vector3.Distance(centre, point);
            // A centre inside a solid collider is its own nearest point and gives no direction, so
            // the body is pushed up.
            var normal = gap > 1e-5f ? (centre - point) / gap : Vector3.UnitY;
            Object.Position += normal * (radius - gap);
            Rebound(new(other, point, normal, Velocity));
        }
    }

    private void Rebound(Collision collision)
    {
        var approach = -Vector3.Dot(Velocity, collision.Normal);
        if (approach <= 0)
            return;
        var sliding = Velocity + collision.Normal * approach;
        // Friction grows with the impact: at friction 0.3, velocity (1, -5, 0) on level ground
        // loses its whole slide, and with a bounce of 0.4 leaves at (0, 2, 0).
        var kept = Num.Clamp01(1 - Friction * approach / (sliding.Length() + 1e-4f));
        Velocity = sliding * kept + collision.Normal * (approach > GentlestImpact ? approach * Bounce : 0);
        AngularVelocity *= kept;
        // Raised after the velocity is set, so a handler can replace it; the collision still holds
        // the velocity before impact.
        if (approach > GentlestImpact)
            Collided?.Invoke(collision);
    }
}
