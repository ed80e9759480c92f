/*
 * Packs 16-bit samples, unpacks them and checks that nothing is lost and how many bytes are used.
 * Sounds supplies awkward inputs for the round trip, built with Frames and Tone. The other tests
 * cover reading a single block and the size of a tune-like signal.
 */
namespace Pulvero.Engine.Tests;

public class PackedSamplesTests
{
    private const int Block = PackedSamples.BlockFrames;

    public static TheoryData<string, int, short[]> Sounds()
    {
        // A fixed seed gives the same noise on every run.
        var luck = new Random(7);
        return new()
        {
            { "nothing", 2, [] },
            { "one frame", 1, [-32768] },
            { "silence over blocks", 2, new short[2 * (3 * Block + 5)] },
            { "a tone, each side apart", 2, Frames(2500, i => [Tone(i, 0), Tone(i, 1.3)]) },
            { "noise at full scale", 1, Frames(2 * Block, _ => [(short)luck.Next(short.MinValue, short.MaxValue + 1)]) },
            { "sides as far apart as they go", 2, Frames(Block + 3, i => [(short)(i % 2 - 32768), (short)(32767 - i % 2)]) },
            { "a whole block of a click", 1, Frames(Block, i => [(short)(i == 500 ? 30000 : 0)]) },
        };
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void EverySampleComesBackAsItWas(string sound, int channels, short[] samples)
    {
        var packed = PackedSamples.Pack(samples, channels);

        Assert.True(samples.AsSpan().SequenceEqual(packed.Unpack()), sound);
        // Raw samples take 2 bytes, so sound that will not pack may grow by a tenth; the 64 leaves
        // room for fixed costs even when there are no samples.
        Assert.InRange(packed.Bytes, 0, samples.Length * 2.2 + 64);
    }

    [Fact]
    public void ABlockIsFollowedByTheFrameAfterItAndTheLastByTheFirst()
    {
        var samples = Frames(2 * Block + 10, i => [(short)i, (short)-i]);
        var packed = PackedSamples.Pack(samples, 2);
        var window = new short[(Block + 1) * 2];

        packed.Unpack(1, window);
        // Block 1 starts at sample 2 * Block, and the window ends with the first frame of block 2.
        Assert.Equal(samples[(2 * Block)..(4 * Block + 2)], window);

        packed.Unpack(2, window);
        // The last block holds 10 stereo frames, 20 samples, and the sound's first frame (0, 0)
        // makes 22. The rest of the window is not checked.
        Assert.Equal([.. samples[(4 * Block)..], 0, 0], window[..22]);
    }

    [Fact]
    public void ATuneTakesUnderHalfItsRoom()
    {
        var samples = Frames(20 * Block, i => [(short)(Tone(i, 0) / 2 + Tone(i * 1.5, 2) / 3), Tone(i, 0.4)]);

        // A bound of one byte per sample is half of the raw size.
        Assert.InRange(PackedSamples.Pack(samples, 2).Bytes, 0, samples.Length);
    }

    private static short Tone(double frame, double phase) =>
        (short)(20000 * Math.Sin(frame * Math.Tau * 330 / AudioClip.SampleRate + phase) * Math.Exp(-frame / 20000));

    private static short[] Frames(int count, Func<int, short[]> frame) => [.. Enumerable.Range(0, count).SelectMany(frame)];
}
