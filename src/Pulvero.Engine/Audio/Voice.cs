namespace Pulvero.Engine;

/// <summary>
/// One playing of a clip. Only the main thread writes it and the audio thread only reads it, a word at a time,
/// so neither ever waits for the other.
/// </summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip => clip;

    public AudioMixerGroup? Output { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left only, to 1, right only.</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }

    public bool IsStopped { get; private set; }

    /// <summary>The volume with that of the mixer folded in.</summary>
    public float Gain => IsStopped ? 0 : Volume * (Output?.Gain ?? 1);

    public void Stop() => IsStopped = true;
}
