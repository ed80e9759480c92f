/*
 * Builds the sounds that one customer makes with its mouth, two takes to a group. The constructor
 * makes all the groups from a single throat, and puts the customer's name before the line's, as in
 * MaleGreet. Plain speech goes through Spoken, while Puke and Drink mix the throat's voice with
 * other noises by recipes of their own.
 */
using static Pulvero.Content.Foley;

namespace Pulvero.Content;

/// <summary>All that one kind of customer says, in two takes a line.</summary>
public sealed class VoiceLines
{
    internal VoiceLines(string name, Throat throat)
    {
        // The takes share one length, the longest utterance plus a quarter second: 0.48 + 0.25 =
        // 0.73 for Greet. Without any takes, Max would throw.
        AudioGroup Spoken(string line, params Utterance[] takes) => Studio.Takes(
            takes.Length, takes.Max(take => take.Seconds) + 0.25f, Loudness.Clear, take => throat.Say(takes[take]), name + line);

        Greet = Spoken(nameof(Greet), new("haaaii", 0.38f, [2, 6, 7, 3, 4]), new("heeloooo", 0.48f, [3, 7, 7, 3, 2, 4]));
        Offer = Spoken(nameof(Offer), new("heei yuuu", 0.55f, [3, 6, 3, 2, 8]), new("yuuu huuuu", 0.6f, [6, 9, 9, 5, 5, 4]));
        Happy = Spoken(nameof(Happy), new("yaaammiii", 0.6f, [1, 7, 9, 5, 8, 10]), new("wuuhuuuuu", 0.65f, [2, 6, 7, 13, 12, 8]));
        Sad = Spoken(nameof(Sad), new("aaaaoooo", 0.7f, [4, 4, 1, -2, -4]), new("oo noooou", 0.75f, [3, 1, 4, 1, -3, -5]));

        // The take number indexes this array, so it needs as many entries as the count of 2 passed
        // below.
        Utterance[] retches =
            [new("bleeeaaah", 0.7f, [1, 0, -3, -7], Rasp: 0.7f), new("uu bluaaak", 0.8f, [0, 4, 1, -6], Rasp: 0.8f)];
        Puke = Studio.Takes(2, 1.1f, Loudness.Clear, name: name + nameof(Puke), recipe: take =>
            throat.Say(retches[take]).Fluttering(21, 0.45f)
            + (Splat(0.6f, 700, take) + Bubbles(0.5f, 12, [320, 200])).At(0.3f) * 0.4f);

        Drink = Studio.Takes(2, 1.2f, Loudness.Soft, name: name + nameof(Drink), recipe: take =>
            Whoosh(0.25f, [1200, 1900, 2900], seed: take).Fluttering(38, 0.8f) * 0.45f
            + Signal.Series(3, 0.27f + 0.02f * take, gulp => Gulp(throat, 1.5f * gulp + take)).At(0.2f));
    }

    public AudioGroup Greet { get; }

    public AudioGroup Sad { get; }

    public AudioGroup Puke { get; }

    public AudioGroup Happy { get; }

    public AudioGroup Drink { get; }

    public AudioGroup Offer { get; }

    /// <summary>
    /// The tune climbs four semitones, from 3 below the given pitch to 1 above. Dividing by the
    /// throat's size gives a larger throat a lower bubble.
    /// </summary>
    private static Signal Gulp(Throat throat, float semitones) =>
        throat.Say(new("bum", 0.09f, [semitones - 3, semitones + 1])) * 0.5f
        + Tick(900) * 0.3f + Bubble(230 / throat.Size * Notation.Interval(semitones), 0.12f).At(0.03f);
}
