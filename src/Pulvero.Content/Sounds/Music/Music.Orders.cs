/*
 * Holds the score of two looping pieces, Level and SpecialCustomer, as text that Score turns into
 * sound. The chord text alone sets the length: 24 bars for Level and 16 for SpecialCustomer, and
 * each tune is placed in it by fromBar. Parts with a during join later, so the arrangement grows
 * as it goes on. The texts are constants, so their order beside the clips that read them does not
 * matter.
 */
using static Pulvero.Content.Drums;
using static Pulvero.Content.Instruments;

namespace Pulvero.Content;

public static partial class Music
{
    /// <summary>
    /// A line break ends a bar just as "|" does. Two names in one bar share it evenly, so "Dm G"
    /// changes chord after four eighths. The closing G7 leads back to the C of bar 0.
    /// </summary>
    private const string LevelChords = """
        C | Am | F | G7 | C | Am | Dm G | C
        C | Am | F | G7 | C | Am | Dm G | C
        F | G | E7 | Am | F | C | D7 | G7
        """;

    /// <summary>
    /// Six bars, not eight, as LevelVerse gives each pass its own ending. The final "|" must stay:
    /// without it the last rest would run into the first note of the ending.
    /// </summary>
    private const string LevelHook = """
        G4 C5 . E5 . G5 E5 . | A5 . G5 E5 . C5 . . | A4 C5 . F5 . A5 F5 . | G5 . F5 D5 . B4 . .
        G4 C5 . E5 . G5 E5 . | C6 . B5 A5 . E5 . . |
        """;

    /// <summary>
    /// Two passes of 6 + 2 bars fill bars 0 to 15, and the last three notes lead into the bridge at
    /// bar 16.
    /// </summary>
    private const string LevelVerse =
        LevelHook + "F5 A5 . F5 D5 G5 . D5 | E5 . C5 . . . . . |" + LevelHook + "F5 E5 D5 A4 B4 . D5 . | C5 . . . . C5 D5 E5";

    /// <summary>
    /// Enters at bar 8, over the second pass of the verse. Silent bars are written out in full,
    /// since Tune wants eight words in each bar.
    /// </summary>
    private const string LevelAnswer = """
        . . . . . . . . | . . . . . . E6 C6 | A5 . . . . . . . | . . . . . . D6 B5
        G5 . . . . . . . | . . . . . . C6 E6 | D6 . . . . . . . | . . G5 . C6 . . .
        """;

    private const string LevelBridge = """
        F5 - - - A5 - C6 - | B5 - - A5 G5 - - - | G#5 - - - B5 - D6 - | C6 - - B5 A5 - - -
        A5 - C6 - A5 - F5 - | G5 - C6 - G5 - E5 - | F#5 - A5 - D5 - E5 F#5 | G5 - - - . . . .
        """;

    private const string SpecialChords = """
        Am | Am | Dm | Am | F | Am | B7 | E7
        Dm | G7 | C | F | Dm | Am | E7 | Am
        """;

    /// <summary>
    /// Eight bars for the first half, played by the marimba and, an octave lower, by the ukulele;
    /// SpecialWail then takes over from bar 8.
    /// </summary>
    private const string SpecialTiptoe = """
        A4 . C5 E5 . D#5 E5 . | A5 . E5 . C5 . A4 . | D5 . F5 A5 . G#5 A5 . | E5 - - C5 . . . .
        F5 . A5 F5 . E5 F5 . | E5 . C5 . A4 . C5 . | B4 . D#5 F#5 . A5 . F#5 | G#5 - - E5 . . . .
        """;

    private const string SpecialWail = """
        A5 - - - F5 - D5 - | B5 - - - G5 - F5 - | E5 - G5 - C6 - B5 - | A5 - - - - - . .
        F5 - A5 - D6 - - C6 | C6 - A5 - E5 - - - | D5 - E5 - G#5 - B5 - | A5 - - - . . . .
        """;

    /// <summary>A busy, bouncing marimba tune with gaps for the blender to fill.</summary>
    public static readonly AudioClip Level = Score.Piece(tempo: 122, swing: 0.14f, LevelChords, score => score
        .Tune(Marimba, LevelVerse, 0.8f, pan: -0.1f)
        .Tune(Bell, LevelAnswer, 0.25f, pan: 0.5f, fromBar: 8)
        .Tune(SteelPan, LevelBridge, 0.65f, pan: 0.15f, fromBar: 16)
        .Backing(Ukulele, ". d . u . d . u", "A3", 0.17f, pan: 0.5f)
        .Backing(Marimba, "1 5 8 5 3 5 8 5", "F3", 0.25f, pan: -0.5f, during: 16..)
        .Backing(Bass, "1 - . 1 5 - 3 .", "F2", 0.5f)
        .Beat(Kick(), "X.......X.....x.", 0.42f)
        .Beat(Clap(), "....X...", 0.17f, pan: -0.2f, during: 4..)
        .Beat(Shaker(), "x.X.x.Xx", 0.15f, pan: -0.45f)
        .Beat(Conga(294), "..x.......x...X.", 0.18f, pan: 0.35f, during: 8..));

    /// <summary>Something odd has walked in: a tiptoeing swing, and then a theremin.</summary>
    public static readonly AudioClip SpecialCustomer = Score.Piece(tempo: 128, swing: 0.3f, SpecialChords, score => score
        .Tune(Marimba, SpecialTiptoe, 0.65f, pan: 0.15f)
        .Tune(Ukulele, SpecialTiptoe, 0.3f, pan: -0.2f, octave: -1)
        .Tune(Theremin, SpecialWail, 0.32f, fromBar: 8)
        .Backing(Ukulele, ". . d . . . d u", "G3", 0.16f, pan: -0.5f)
        .Backing(Marimba, ". 5 . 8 . 5 . 3", "G3", 0.3f, pan: 0.5f, during: 8..)
        .Backing(Bass, "1 . 3 . 5 . 3 .", "E2", 0.55f)
        .Beat(Kick(), "X.......", 0.35f)
        .Beat(Block(760), "....X.......X.x.", 0.17f, pan: 0.4f)
        .Beat(Shaker(), "X...X.x.", 0.14f, pan: -0.35f));
}
