namespace Pulvero.Engine;

/// <summary>A recipe for a sound of known length, followed once, when it is first heard.</summary>
/// <remarks>The recipe gives samples from -1 to 1. They are kept in 16 bits, which halves the memory that music takes.</remarks>
public sealed class AudioClip(float seconds, Func<float[]> recipe, int channels = 1) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples =
        new(() => Array.ConvertAll(recipe(), sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)));

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsPrepared => samples.IsValueCreated;

    /// <summary>The channels are interleaved.</summary>
    public short[] Samples => samples.Value;

    public override void Prepare() => _ = Samples;
}
