using System.Reflection;

namespace Pulvero.Content;

/// <summary>
/// Every clip of the game. Foreseeing it builds them one after another, the soonest heard first, on a single thread.
/// </summary>
public sealed class SoundBank : Asset
{
    public static readonly SoundBank All = new();

    private SoundBank()
    {
    }

    public IEnumerable<AudioClip> Clips =>
        ClipsIn(new object[] { Music.Menu, typeof(Sfx), typeof(Loops), typeof(Voices), typeof(Music) }).Distinct();

    public override void Prepare()
    {
        foreach (var clip in Clips)
            clip.Prepare();
    }

    private static IEnumerable<AudioClip> ClipsIn(object? holder) => holder switch
    {
        AudioClip clip => [clip],
        AudioGroup group => group.clipList,
        VoiceLines voice => ClipsIn(new[] { voice.Greet, voice.Offer, voice.Drink, voice.Happy, voice.Sad, voice.Puke }),
        Type shelf => shelf.GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(info => ClipsIn(info.GetValue(null))),
        IEnumerable<object> many => many.SelectMany(ClipsIn),
        _ => [],
    };
}
