/*
 * Checks audio at two levels: sources living on scene objects, and voices mixed to samples. The
 * first test steps the host, while the others give voices to a SoftwareMixer and examine the
 * frames that Mix returns. Clips are mostly prepared before they are played, because the mixer
 * gives silence for a clip still being built. Successive Mix calls carry on from one another.
 */
namespace Pulvero.Engine.Tests;

public class AudioTests
{
    /// <summary>
    /// The limiter's delay in frames, cut from the front of the mix so that heard frames line up
    /// with the clip's; the two must change together.
    /// </summary>
    private const int Limited = 96;

    private readonly HeadlessHost host = new();
    private readonly SoftwareMixer mixer = new();

    [Fact]
    public void SourcesPlayByTheRealClockWithoutSamplesAndEndWithTheirObject()
    {
        // The recipe throws if it is run, which proves that timing needs only the stated length.
        // At pitch 2 the 2 seconds last 1, so the source plays at 0.9 and has ended at 1.1.
        var clip = new AudioClip(2, () => throw new InvalidOperationException("Nobody is listening."));
        var once = new AudioSource { Clip = clip, Pitch = 2, PlayOnStart = true };
        var looping = new AudioSource { Clip = clip, Loop = true, PlayOnStart = true };
        var holder = Scene.Add(new SceneObject().With(once, looping));
        Time.Scale = 0;

        host.Run(0.9f);
        Assert.True(once.IsPlaying);
        host.Run(0.2f);
        Assert.False(once.IsPlaying);
        host.Run(5);
        Assert.True(looping.IsPlaying);

        holder.Destroy();
        host.Step();
        Assert.Equal([true, true], host.Audio.Played.Select(voice => voice.IsStopped));
    }

    [Fact]
    public void PitchShortensAClipAndPanPlacesIt()
    {
        mixer.Play(new(Steady(0.5f)) { Pitch = 2, Pan = 1 });
        var output = Mix(4000);
        // 1000 frames at double pitch leave 500, and full pan puts them in Y, the right side.
        Assert.Equal(500, output.Count(frame => frame.Y > 0.49f));
        Assert.All(output, frame => Assert.Equal(0, frame.X));
    }

    [Fact]
    public void StartingMutingAndStoppingALoopNeverClicks()
    {
        var master = new AudioMixer();
        var voice = new Voice(Steady(0.8f)) { Loop = true, Output = master.Master };
        (Action Change, float Settles)[] steps =
        [
            (() => mixer.Play(voice), 0.8f),
            (() => master.SetFloat("Volume", -80), 0),
            (() => master.SetFloat("Volume", -6), 0.4f),
            (voice.Stop, 0),
        ];

        // Starting with a silent frame makes the very first step count too.
        var heard = new List<Vector2> { default };
        foreach (var (change, settles) in steps)
        {
            change();
            heard.AddRange(Mix(30_000));
            Assert.Equal(settles, heard[^1].X, 0.005f);
        }

        // At no more than 0.01 a frame, a change of 0.8 must be spread over at least 80 frames.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.01f);
    }

    [Fact]
    public void APileOfVoicesIsTurnedDownRatherThanClipped()
    {
        var wave = Enumerable.Range(0, 8000).Select(i => MathF.Sin(i * MathF.Tau / 100)).ToArray();
        var clip = new AudioClip(1, () => wave);
        clip.Prepare();
        for (var i = 0; i < 10; i++)
            mixer.Play(new(clip));

        var output = Mix(8000)[1000..];
        Assert.InRange(output.Max(frame => frame.X), 0.85f, Decibels.ToGain(-1));
        // A sine's mean square is half its peak squared, about 0.4 at a peak of 0.89. Clipping ten
        // stacked waves would flatten them towards a square wave, with nearly twice that.
        Assert.InRange(output.Average(frame => frame.X * frame.X), 0.35f, 0.4f);
    }

    [Fact]
    public void AClipThatIsStillBeingBuiltHoldsNothingUpAndThenPlaysWhole()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new AudioClip(1, () => mayFinish.Wait(10_000) ? [0.5f, 0.5f] : []);
        mixer.Play(new(slow));
        Assert.All(Mix(200), frame => Assert.Equal(default, frame));

        mayFinish.Set();
        slow.Prepare();
        // Both frames are heard although 200 were mixed meanwhile, so the voice waited at its
        // start.
        Assert.Equal(2, Mix(200).Count(frame => frame.X > 0.49f));
    }

    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 1.3f)]
    public void ALongClipPlaysOnAcrossItsBlocksAndItsSeam(bool loop, float pitch)
    {
        // 37 does not divide 2500, so the wave does not meet itself at the seam and a wrong
        // neighbour there would show.
        var wave = Enumerable.Range(0, 2500).Select(i => MathF.Sin(i * MathF.Tau / 37) * 0.6f).ToArray();
        var clip = new AudioClip(2500f / AudioClip.SampleRate, () => wave);
        clip.Prepare();
        mixer.Play(new(clip) { Loop = loop, Pitch = pitch });

        // A loop fades in; a one-shot is heard whole from its start. The limiter holds the mix back by a few frames.
        var heard = Mix(6000)[Limited..];
        var kept = clip.Samples.Unpack().Select(sample => sample / (float)short.MaxValue).ToArray();
        for (var frame = loop ? 5000 : 0; frame < heard.Length; frame++)
        {
            // The expected value lies between two stored samples. At pitch 1.3 frame 5000 reads
            // position 6500, which wraps to 1500. At pitch 0.75 frame 3333 reads 2499.75, where
            // the neighbour is held at the last sample, and frame 3334 is past the end and silent.
            var at = frame * (double)pitch;
            var (index, length) = ((int)at, kept.Length);
            var next = loop ? (index + 1) % length : Math.Min(index + 1, length - 1);
            var expected = loop || at < length ? float.Lerp(kept[index % length], kept[next], (float)(at % 1)) : 0;
            Assert.Equal(expected, heard[frame].X, 0.001f);
        }
    }

    private static AudioClip Steady(float level)
    {
        var clip = new AudioClip(1000f / AudioClip.SampleRate, () => [.. Enumerable.Repeat(level, 1000)]);
        clip.Prepare();
        return clip;
    }

    private Vector2[] Mix(int frames)
    {
        var output = new float[frames * SoftwareMixer.Channels];
        mixer.Mix(output);
        return [.. output.Chunk(2).Select(pair => new Vector2(pair))];
    }
}
