/*
 * Advances the living particles by one step and takes out the dead. Simulate moves them all,
 * pushes them back inside the wall, then above each live plane, and last packs the survivors to
 * the front of the array and lowers Count. Both kinds of surface answer through Rebound, and Land
 * marks a particle dead so that the packing drops it.
 */
namespace Pulvero.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>The last particle that died on a plane, as it touched; a stream reaches down to it.</summary>
    [NotCopied] private Particle? landing;

    private Span<Particle> Living => particles.AsSpan(0, Count);

    private void Simulate(float seconds)
    {
        foreach (ref var particle in Living)
            Move(ref particle, seconds);
        if (Wall is var (radius, flare))
            KeepInside(radius, flare);
        foreach (var plane in CollisionPlanes)
        {
            if (plane is { IsAlive: true })
                KeepAbove(plane);
        }

        // The order is kept, since streams and blending depend on it.
        var kept = 0;
        // Packing in place works because kept never runs ahead of the particle being read.
        foreach (ref readonly var particle in Living)
        {
            if (particle.Age < particle.Lifetime)
                particles![kept++] = particle;
        }

        Count = kept;
        if (Count == 0)
            landing = null;
    }

    private void Move(ref Particle particle, float seconds)
    {
        var before = particle.Velocity;
        particle.Velocity = before * MathF.Exp(-Drag * seconds) - Vector3.UnitY * (Gravity * particle.Scale * seconds);
        // The mean of the old and new velocity is exact under steady gravity: from rest at 10 a
        // second squared, 0.1 s gives a fall of 0.05.
        particle.Position += (before + particle.Velocity) * (seconds / 2);
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;
        if (Swirl == 0)
            return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Swirl * Num.Radians * seconds);
        (particle.Position, particle.Velocity) = (turn.Rotate(particle.Position), turn.Rotate(particle.Velocity));
    }

    private void KeepInside(float radius, float flare)
    {
        foreach (ref var particle in Living)
        {
            var outward = particle.Position with { Y = 0 };
            // The wall's radius grows with height: at radius 1, flare 0.5 and y 2 it stands at 2,
            // so a particle of size 0.2 at distance 2.05 is 0.15 too far out.
            var excess = outward.Length() + particle.Size / 2 - radius - flare * particle.Position.Y;
            if (excess > 0 && outward != Vector3.Zero)
                Rebound(ref particle, -Vector3.Normalize(outward), excess);
        }
    }

    private void KeepAbove(SceneObject plane)
    {
        var point = InWorldSpace ? plane.Position : Object.ToLocal(plane.Position);
        var normal = InWorldSpace ? plane.Up : Quaternion.Inverse(Object.Rotation).Rotate(plane.Up);
        foreach (ref var particle in Living)
        {
            // Positive once the particle is through the plane. One that dies there goes by its
            // centre; others are held a third of their size clear.
            var depth = Vector3.Dot(point - particle.Position, normal) + (DiesOnPlanes ? 0 : particle.Size * particle.Scale / 3);
            if (depth <= 0)
                continue;
            Rebound(ref particle, normal, depth);
            if (DiesOnPlanes)
                Land(ref particle);
        }
    }

    private void Rebound(ref Particle particle, Vector3 normal, float depth)
    {
        particle.Position += normal * depth;
        // Zero or below: a particle already leaving the surface gets no bounce and no friction.
        // Velocity (3, -2, 0) on level ground gives -2, keeps about 0.8 of the slide, and with a
        // bounce of 0.4 leaves at about (2.4, 0.8, 0).
        var approach = MathF.Min(Vector3.Dot(particle.Velocity, normal), 0);
        var sliding = particle.Velocity - normal * approach;

        // Friction grows with the push against the surface, so that it does not depend on the frame rate.
        var kept = Num.Clamp01(1 + 0.3f * approach / (sliding.Length() + 1e-4f));
        particle.Velocity = sliding * kept - normal * (approach * Bounce);
        particle.Spin *= kept;
    }

    private void Land(ref Particle particle)
    {
        // Copied before the lifetime is zeroed, so the copy keeps its own.
        landing = particle;
        particle.Lifetime = 0;
        var point = InWorldSpace ? particle.Position : Object.ToWorld(particle.Position);
        foreach (var (system, chance) in Splashes)
        {
            if (system.IsRunning && random.Value() <= chance)
                system.Emit(system.Object.ToLocal(point), particle.Color, 0);
        }
    }
}
