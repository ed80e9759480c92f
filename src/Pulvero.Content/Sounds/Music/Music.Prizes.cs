/*
 * Holds the score of two looping pieces, Wheel and Reward, each 16 bars long by its chord text. In
 * both, one tune text feeds two instruments that are panned apart, so a change to the text changes
 * both voices. The accompaniments name degrees and strums, not notes, and follow the chords by
 * themselves; a tune does not, so new chords call for a new look at its notes.
 */
using static Pulvero.Content.Drums;
using static Pulvero.Content.Instruments;

namespace Pulvero.Content;

public static partial class Music
{
    /// <summary>
    /// "D7 G7" share a bar, four eighths each. At tempo 150 an eighth lasts 0.2 s, so the 16 bars
    /// last 25.6 s.
    /// </summary>
    private const string WheelChords = """
        C | C | G7 | G7 | G7 | G7 | C | C
        C | C7 | F | Fm | C | A7 | D7 G7 | C
        """;

    /// <summary>
    /// Sixteen bars, as many as the chords. The last three notes of bar 7 lead into the repeat of
    /// the opening at bar 8.
    /// </summary>
    private const string WheelTune = """
        G5 F#5 G5 E5 C5 . E5 G5 | C6 . B5 . A5 . G5 . | F5 E5 F5 D5 B4 . D5 F5 | B5 . A5 . G5 - - .
        F5 E5 F5 G5 B5 . G5 B5 | D6 . B5 . G5 . F5 . | E5 G5 A5 G5 E5 . D5 . | C5 - - . . G4 C5 E5
        G5 F#5 G5 E5 C5 . E5 G5 | C6 . Bb5 . G5 . E5 . | F5 A5 C6 A5 F5 . A5 . | Ab5 - C6 - Ab5 . F5 .
        E5 G5 C6 G5 E5 . G5 . | A5 . G5 . E5 . C#5 . | D5 F#5 A5 F#5 G5 . B5 . | C6 . G5 . C5 . . .
        """;

    private const string RewardChords = """
        C | G | Am | Em | Fmaj7 | C | Dm7 | G
        F | G | Em | Am | Dm7 | G7 | C | G7
        """;

    /// <summary>
    /// The last bar steps down through G5, F5 and D5 over the G7, so that the loop resolves on the
    /// C5 of bar 0.
    /// </summary>
    private const string RewardTune = """
        C5 - E5 - G5 - - C6 | B5 - - - G5 - - - | A5 - C6 - E6 - - C6 | B5 - - - G5 - - -
        A5 - - C6 A5 - F5 - | G5 - - C6 G5 - E5 - | F5 - E5 - D5 - A5 - | G5 - - - - - . .
        A5 - C6 - F6 - E6 - | D6 - - - B5 - G5 - | G5 - B5 - E6 - D6 - | C6 - - - A5 - - -
        F5 - A5 - D6 - C6 - | B5 - G5 - A5 - B5 - | C6 - - - - - . . | . . G5 - F5 - D5 -
        """;

    /// <summary>A fairground galop.</summary>
    public static readonly AudioClip Wheel = Score.Piece(tempo: 150, swing: 0, WheelChords, score => score
        .Tune(Marimba, WheelTune, 0.5f, pan: 0.25f)
        .Tune(Flute, WheelTune, 0.33f, pan: -0.25f)
        .Backing(Horn, ". . d . . . d .", "G3", 0.13f, pan: -0.4f)
        .Backing(SteelPan, ". . d . . . d d", "C4", 0.13f, pan: 0.5f, during: 8..)
        .Backing(Bass, "1 - . . 5 - . .", "E2", 0.55f)
        .Beat(Kick(), "X.......", 0.4f)
        .Beat(Clap(), "....X.......X.x.", 0.15f, pan: 0.2f)
        .Beat(Shaker(), "X.xx", 0.14f, pan: -0.4f)
        .Beat(Cymbal(), "X".PadRight(128, '.'), 0.14f, pan: 0.3f));

    /// <summary>Bells over a rippling harp, for admiring a prize.</summary>
    public static readonly AudioClip Reward = Score.Piece(tempo: 126, swing: 0, RewardChords, score => score
        .Tune(Bell, RewardTune, 0.62f, pan: 0.15f)
        .Tune(SteelPan, RewardTune, 0.22f, pan: -0.1f, octave: -1)
        .Backing(Harp, "1 5 8 5 3 5 8 5", "G3", 0.28f, pan: -0.5f)
        .Backing(Ukulele, "d - - u - - d -", "C4", 0.12f, pan: 0.5f, during: 8..)
        .Backing(Bass, "1 - - 1 - - 5 -", "F2", 0.42f)
        .Beat(Kick(), "X.....x.........", 0.32f)
        .Beat(Clap(), "....X...", 0.12f, pan: -0.2f, during: 8..)
        .Beat(Shaker(), "x.X.", 0.13f, pan: 0.4f));
}
