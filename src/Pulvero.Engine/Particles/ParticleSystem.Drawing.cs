/*
 * Draws the living particles. Submit copies them into a shared list, Dress applies sway, scale and
 * the changes over life to the copies, and the look turns those into a borrowed mesh for the draw
 * list. The list is static, so one Submit must finish before another starts.
 */
using System.Runtime.InteropServices;

namespace Pulvero.Engine;

public sealed partial class ParticleSystem
{
    private static readonly List<Particle> shown = [];

    protected internal override void Submit(DrawList list)
    {
        wasDrawn = true;
        if (Count == 0)
            return;

        shown.Clear();
        var isStream = look is StreamLook;
        // Particles run oldest first, so the landing point goes in front; nothing precedes it,
        // hence the cleared flag.
        if (isStream && landing is { } foot && Living[0].Follows)
            shown.Add(foot with { Follows = false });
        shown.AddRange(Living);
        // While a run lasts, a copy of the newest particle at age 0 joins the stream to the
        // object's own position.
        if (isStream && isInRun)
            shown.Add(Living[^1] with { Position = InWorldSpace ? Object.Position : Vector3.Zero, Age = 0, Follows = true });

        // The span looks straight into the list's storage, so Dress edits the entries in place and
        // nothing may be added from here on.
        var seen = CollectionsMarshal.AsSpan(shown);
        var (toWorld, scale) = InWorldSpace ? (Matrix4x4.Identity, 1) : (Object.LocalToWorld, MathF.Abs(Object.WorldScale.Y));
        foreach (ref var particle in seen)
            Dress(ref particle, toWorld, scale, isStream);

        var mesh = list.BorrowMesh();
        look.Build(mesh.Data, seen, list.Camera.Object.Rotation);
        // The translation puts back the position that Dress subtracts.
        list.Add(new(mesh, SharedMaterial, Matrix4x4.CreateTranslation(Object.Position)) { Texture = look.Picture });
    }

    // Positions end up relative to the object, by whose place the batch is sorted.
    private void Dress(ref Particle particle, in Matrix4x4 toWorld, float scale, bool swaysAsOne)
    {
        var life = particle.Age / particle.Lifetime;
        if (Sway.Distance > 0)
        {
            // A stream sways by time of birth without random phases, so neighbours move nearly
            // alike and each particle keeps its offset once eased in.
            var (time, phase, lift) = swaysAsOne ? (particle.Birth, 0, 0) : (particle.Age, particle.Phase, 0.5f);
            var beat = Sway.Frequency * MathF.Tau * time + phase;
            var wander = new Vector3(MathF.Sin(beat), lift * MathF.Sin(beat * 1.7f), 0.5f * MathF.Cos(beat * 0.8f));
            // Sway eases in from birth: at age 0.1 it has 0.3 of its reach, and from a third
            // onward all of it.
            particle.Position += wander * (Sway.Distance * particle.Scale * MathF.Min(particle.Age * 3, 1));
        }

        particle.Position = Vector3.Transform(particle.Position, toWorld) - Object.Position;
        particle.Velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
        particle.Size *= scale * particle.Scale * (SizeOverLife?.Evaluate(life) ?? 1);
        particle.Color *= ColorOverLife?.Evaluate(life) ?? Color.White;
        particle.Color *= new Color(1, 1, 1, AlphaOverLife?.Evaluate(life) ?? 1);
    }
}
