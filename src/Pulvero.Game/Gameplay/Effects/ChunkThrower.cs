namespace Pulvero.Game;

/// <summary>Tosses a solid chunk now and then while a particle system plays, in that system's colour.</summary>
public sealed class ChunkThrower : Component
{
    public required ParticleSystem source;

    /// <summary>A template with a renderer, and an effect that clears it away.</summary>
    public required RigidBody chunk;

    /// <summary>Seconds of play between two chunks.</summary>
    public required float interval;

    /// <summary>Taken in turn, and thrown from this object.</summary>
    public required Vector3[] velocities;

    private float played;
    private int thrown;

    protected override void OnUpdate()
    {
        if (source.IsPlaying)
            played += Time.Delta;
        if (played < interval)
            return;
        played -= interval;

        var copy = chunk.Copy();
        copy.Velocity = velocities[thrown++ % velocities.Length];
        copy.Object.FindBelow<MeshRenderer>()?.Material.Set("_Color", source.StartColor);
        copy.Object.Find<GameEffect>()?.SetParticleColor(source.StartColor);
        copy.Object.SetParent(Object);
    }
}
