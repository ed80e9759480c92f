/*
 * Fades from one music source to another, or silences those in musicSources when music is off in
 * the settings. Fades are kept in crossFades so that the silent path can stop them.
 */
namespace Pulvero.Game;

public sealed partial class World
{
    public required AudioSource ambientSource;
    public required AudioSource mainMenuSource;
    public required AudioSource presentFruitSource;
    public required AudioSource luckyWheelSource;
    public required AudioSource ingameSource;
    public required AudioSource ingameSourceSpecial;
    public required List<AudioSource> musicSources;

    private readonly List<Sequence> crossFades = [];

    public void SwitchMusicSource(AudioSource targetSource, float sourceVolume, float transitionDuration)
    {
        if (Var.settingsSaveData.musicEnabled)
        {
            crossFades.RemoveAll(fade => !fade.IsRunning);
            crossFades.Add(Run(CrossFade(targetSource, sourceVolume, transitionDuration)));
            return;
        }

        // A fade left running would bring the music straight back.
        crossFades.ForEach(fade => fade.Stop());
        musicSources.ForEach(source => source.Volume = 0);
    }

    private Steps CrossFade(AudioSource target, float volume, float duration)
    {
        // A source already playing is not restarted, so its track carries on.
        if (volume > 0 && !target.IsPlaying)
            target.Play();

        var startVolume = target.Volume;
        yield return Wait.Tween(duration, Curves.smooth, s =>
        {
            // The listed sources sink first, the target too if it is among them, and then the
            // target's own volume is written over that. In the reverse order the target would be
            // pulled down with the rest.
            foreach (var source in musicSources)
                source.Volume = Num.Lerp(source.Volume, 0, s);
            target.Volume = Num.Lerp(startVolume, volume, s);
        });
    }
}
