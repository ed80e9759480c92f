namespace Pulvero.Engine;

/// <summary>A recipe for a sound of known length, followed once, when it is first heard.</summary>
/// <remarks>The recipe gives samples from -1 to 1. They are kept in 16 bits, and packed.</remarks>
public sealed class AudioClip(float seconds, Func<float[]> recipe, int channels = 1) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<PackedSamples> samples = new(() => PackedSamples.Pack(
        Array.ConvertAll(recipe(), sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)), channels));

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsPrepared => samples.IsValueCreated;

    public PackedSamples Samples => samples.Value;

    public override void Prepare() => _ = Samples;
}
