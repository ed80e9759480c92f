/*
 * Checks how clips are picked, played through pooled voices, muted and handed back. Most tests
 * call AddSoundSystem, which puts the audio manager and the pool on one object and steps the host
 * so that they start. What was played is then read from the host's audio, and what is free from
 * the pool. The last test leaves the system out on purpose.
 */
namespace Pulvero.Game.Tests;

public class SoundTests
{
    private readonly HeadlessHost host = new();
    private readonly AudioMixer mixer = new();
    private readonly ObjectPooling pool = new();

    /// <summary>
    /// Sequence gives one clip over sixty calls, just as One does, so GetClip alone does not move a
    /// sequence on. Random may repeat a clip back to back, RandomNotLast may not.
    /// </summary>
    [Theory]
    [InlineData(AudioGroup.Type.One, 1, true)]
    [InlineData(AudioGroup.Type.Sequence, 1, true)]
    [InlineData(AudioGroup.Type.Random, 3, true)]
    [InlineData(AudioGroup.Type.RandomNotLast, 3, false)]
    public void AGroupPicksByItsType(AudioGroup.Type type, int differentClips, bool repeats)
    {
        var group = new AudioGroup { type = type, clipList = [Clip(), Clip(), Clip()] };
        var picks = Enumerable.Range(0, 60).Select(_ => group.GetClip()).ToList();
        Assert.Equal(differentClips, picks.Distinct().Count());
        // Zipping the picks with themselves shifted by one compares each pick with the next.
        Assert.Equal(repeats, picks.Zip(picks.Skip(1)).Any(pair => pair.First == pair.Second));
    }

    [Fact]
    public void SoundsOutgrowThePoolAndGoBackInRealTimeByTheirPitch()
    {
        AddSoundSystem();
        // Stopping game time shows that voices are returned by real time.
        Time.Scale = 0;
        var group = new AudioGroup { clipList = [Clip()], volume = 0.5f, pitch = 4 };
        for (var i = 0; i < 31; i++)
            Audio.PlayClip(group, vol: 0.5f, pitch: 0.5f);
        // Group and call values multiply: volume 0.5 * 0.5 = 0.25 and pitch 4 * 0.5 = 2. At double
        // pitch the two-second clip lasts one second, so no voice is free after 0.9 s and all 31
        // are after 1.1 s.
        Assert.Equal(31, host.Audio.Played.Count(voice => voice is { Volume: 0.25f, Pitch: 2 }));

        host.Run(0.9f);
        Assert.Empty(pool.availableObjects.OfType<AudioPooledObject>());
        host.Run(0.2f);
        Assert.Equal(31, pool.availableObjects.OfType<AudioPooledObject>().Count());
    }

    [Fact]
    public void AnObjectReturnedTwiceOrLateGoesToOneUserAtATime()
    {
        AddSoundSystem();
        var taken = pool.GetBasicObject(new(enabled: true));
        // This return is due in one second, by which time the object has been given back and taken
        // again. It must not pull the object from its new user.
        pool.ReturnObject(taken, 1, useTimeScale: false);
        pool.ReturnObject(taken);
        pool.ReturnObject(taken);

        var again = pool.GetBasicObject(new(enabled: true));
        Assert.Same(taken, again);
        // Had the double return listed the object twice, this call would hand it out a second
        // time.
        Assert.NotSame(again, pool.GetBasicObject(new(enabled: true)));
        host.Run(1.5f);
        Assert.True(again.Object.Active);
        Assert.DoesNotContain(again, pool.availableObjects);
    }

    [Fact]
    public void TheSwitchReachesTheMixerEvenWhenItWasWrittenBeforeThereWasOne()
    {
        Audio.Enabled = false;
        AddSoundSystem();
        Audio.PlayClip(Clip());
        // A muted clip still gets a voice, with a gain of 0, so switching sound on can make it
        // audible midway.
        Assert.Equal((-80, 0), (mixer.GetFloat("Volume"), host.Audio.Played[0].Gain));

        Audio.Enabled = true;
        Assert.Equal(1, host.Audio.Played[0].Gain);
    }

    [Fact]
    public void MissingSoundsAreSkippedButMissingWiringIsReported()
    {
        Assert.Null(Audio.PlayClip((AudioGroup?)null));
        Assert.Empty(host.Errors);
        // A null group is skipped silently, but a group without clips counts as a wiring mistake
        // and throws.
        Assert.Throws<WiringException>(() => Audio.PlayClip(new AudioGroup { clipList = [] }));
        Assert.Null(Audio.PlayClip(Clip()));
        Assert.Equal(["Object Pooling script is not present in the scene!"], host.Errors);
    }

    private static AudioClip Clip() => new(2, () => []);

    private void AddSoundSystem()
    {
        Scene.Add(new SceneObject().With(new AudioManager { masterAudioMixer = mixer }, pool));
        host.Step();
    }
}
