/*
 * Builds the sounds of buttons, screens, scene changes and small refusals. Most recipes lay a
 * whoosh or a pop under a short phrase, and At delays what should be heard on arrival. Sounds with
 * several takes shift their pitch with the take number. ScreenOpen and ScreenClose are single
 * clips from OneShot, while the other fields are groups.
 */
using static Pulvero.Content.Foley;
using static Pulvero.Content.Instruments;
using static Pulvero.Content.Studio;

namespace Pulvero.Content;

/// <summary>The one-shot sounds. All that has a pitch is in C major, the key of the music.</summary>
public static partial class Sfx
{
    public static readonly AudioGroup Click = Takes(3, 0.14f, Loudness.Soft, take =>
        Pop(620 + 45 * take) + Drums.Block(1300 + 60 * take) * 0.3f);

    /// <summary>
    /// The pop and the note enter at 0.15 s, before the whoosh ends at 0.22 s, so the element seems
    /// to land out of the movement.
    /// </summary>
    public static readonly AudioGroup UiElementAppear = Effect(0.45f, Loudness.Soft, () =>
        Whoosh(0.22f, [500, 1100, 2600], 0.7f) * 0.7f + (Pop(520) + Marimba.Play("G5") * 0.35f).At(0.15f));

    public static readonly AudioGroup UiElementAppearSmall = Takes(3, 0.18f, Loudness.Faint, take =>
        Pop(Notation.Pentatonic(3 + take)));

    /// <summary>
    /// Only the middle of the sweep changes: 2600, 3000 and 3400 for takes 0 to 2.
    /// </summary>
    public static readonly AudioGroup SwishFast = Takes(3, 0.2f, Loudness.Hot, take =>
        Whoosh(0.17f, [900, 2600 + 400 * take, 1300], 0.4f, take).Driven(2));

    public static readonly AudioGroup CurtainsTransition = Effect(0.85f, Loudness.Soft, () =>
        Whoosh(0.8f, [300, 900, 1700, 700], 0.4f) + Whoosh(0.7f, [2200, 4200], 0.4f, 1).Fluttering(22, 0.6f) * 0.2f);

    public static readonly AudioGroup FinishTransition = Effect(1.2f, Loudness.Soft, () =>
        Whoosh(0.6f, [400, 1200, 3200]) + Harp.Play("C5 D5 E5 G5 A5 C6", 0.06f).At(0.1f) * 0.45f);

    public static readonly AudioGroup MainSceneAppear = Effect(1.3f, Loudness.Soft, () =>
        Whoosh(0.55f, [1800, 900, 400], 0.3f) * 0.7f + SteelPan.Play("G4 C5 E5+G5", 0.1f).At(0.12f) * 0.6f);

    /// <summary>
    /// The leading rest leaves the pop alone for 0.06 s before the marimba answers.
    /// </summary>
    public static readonly AudioGroup OpenUpgrade = Effect(0.6f, Loudness.Soft, () => Pop(440) + Marimba.Play(". E5 A5", 0.06f));

    /// <summary>
    /// Marimba and horn play the same fall an octave apart; with equal steps both reach C at 0.17
    /// s.
    /// </summary>
    public static readonly AudioGroup NotEnoughCash = Effect(0.5f, Loudness.Clear, () =>
        Horn.Play("Eb3 . C3 -", 0.085f) * 0.7f + Marimba.Play("Eb4 . C4", 0.085f) * 0.6f);

    public static readonly AudioGroup MoveOnDecorationBar = Takes(2, 0.08f, Loudness.Faint, take =>
        Drums.Block(1320 + 160 * take));

    public static readonly AudioGroup ParentalTestCorrect = Effect(0.9f, Loudness.Clear, () => Bell.Play("G5 C6+E6", 0.11f));

    public static readonly AudioGroup ParentalTestWrong = Effect(0.6f, Loudness.Clear, () =>
        Horn.Play("F#3 - . C3 - - -", 0.065f));

    public static readonly AudioClip ScreenOpen = OneShot(0.32f, Loudness.Faint, () =>
        Whoosh(0.2f, [450, 1000, 2200], 0.65f) + Bubble(420).At(0.14f) * 0.6f);

    /// <summary>
    /// The sweep falls where that of ScreenOpen rises, so the two are heard as a pair.
    /// </summary>
    public static readonly AudioClip ScreenClose = OneShot(0.28f, Loudness.Faint, () => Whoosh(0.24f, [1900, 900, 400], 0.3f));
}
