namespace Pulvero.Engine;

/// <summary>A recipe for a sound of known length, followed once, when it is first heard.</summary>
public sealed class AudioClip(float seconds, Func<float[]> recipe, int channels = 1) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(recipe);

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsPrepared => samples.IsValueCreated;

    /// <summary>From -1 to 1, with the channels interleaved.</summary>
    public float[] Samples => samples.Value;

    public override void Prepare() => _ = Samples;
}
