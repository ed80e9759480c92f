/*
 * Measures the samples of the game's clips for faults, loudness and size. ChannelsOf splits a clip
 * into one wave per channel, and Level and ClicksAtSeam judge such waves. The faults table pairs a
 * description with its test, so a failure lists the clip together with what is wrong.
 */
namespace Pulvero.Content.Tests;

public class SoundBankTests
{
    private const int Moment = AudioClip.SampleRate / 20;

    private static readonly AudioClip[] pieces = [Music.Menu, Music.Level, Music.SpecialCustomer, Music.Wheel, Music.Reward];

    /// <summary>
    /// Must stay below pieces: static fields are set in textual order, and this one reads it.
    /// </summary>
    private static readonly AudioClip[] loops =
    [
        .. pieces, .. Sfx.FruitUnlockedIdleLoop.clipList,
        .. typeof(Loops).GetFields().Select(info => (AudioClip)info.GetValue(null)!),
    ];

    /// <summary>
    /// The two click checks divide the clips between them: a loop may start away from zero if its
    /// ends meet, while other clips must start and end near it.
    /// </summary>
    private static readonly (string Fault, Func<AudioClip, float[], bool> Shows)[] faults =
    [
        ("is not as long as it says", (clip, wave) => Math.Abs(wave.Length - clip.Seconds * AudioClip.SampleRate) > 1),
        ("is silent", (_, wave) => wave.Chunk(Moment).Max(Level) < -35),
        ("peaks above -1 dBFS", (_, wave) => Decibels.FromGain(wave.Max(MathF.Abs)) > -1),
        ("has DC", (_, wave) => MathF.Abs(wave.Average()) > 0.001f),
        ("clicks at an end", (clip, wave) => !loops.Contains(clip) && MathF.Abs(wave[0]) + MathF.Abs(wave[^1]) > 0.001f),
        ("clicks at its seam", (clip, wave) => loops.Contains(clip) && ClicksAtSeam(wave)),
    ];

    [Fact]
    public void EverySoundIsClean() => Assert.Empty(
        from clip in SoundBank.All.Clips
        from wave in ChannelsOf(clip)
        from check in faults
        where check.Shows(clip, wave)
        select $"{clip} {check.Fault}");

    [Fact]
    public void MusicSitsWellUnderTheEffects()
    {
        var music = pieces.SelectMany(ChannelsOf).Max(Level);
        // Effects count by their loudest twentieth of a second, since silence around a short sound
        // would pull down a level taken over its whole length.
        var effects = SoundBank.All.Clips.Except(loops).Average(clip => ChannelsOf(clip).First().Chunk(Moment).Max(Level));
        Assert.InRange(effects - music, 8, 16);
    }

    [Fact]
    public void MusicIsKeptInUnderHalfItsRoom() => Assert.All(pieces, piece =>
        Assert.InRange(piece.Samples.Bytes, 0, piece.Samples.Frames * piece.Channels * sizeof(short) / 2));

    /// <summary>
    /// Samples are interleaved, so in a stereo clip the even ones belong to channel 0 and the odd
    /// ones to channel 1.
    /// </summary>
    private static IEnumerable<float[]> ChannelsOf(AudioClip clip) => Enumerable.Range(0, clip.Channels).Select(side =>
        clip.Samples.Unpack().Where((_, i) => i % clip.Channels == side).Select(sample => (float)sample / short.MaxValue).ToArray());

    private static float Level(float[] wave) => Decibels.FromGain(MathF.Sqrt(wave.Average(sample => sample * sample)));

    // The step across the seam must not stand out from the steps just before and after it.
    private static bool ClicksAtSeam(float[] wave)
    {
        static float LargestStep(float[] part) => part.Zip(part.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        // If the largest step near the ends is 0.02, a seam step of up to 0.03 passes.
        return MathF.Abs(wave[0] - wave[^1]) > 1.5f * MathF.Max(LargestStep(wave[..32]), LargestStep(wave[^32..]));
    }
}
