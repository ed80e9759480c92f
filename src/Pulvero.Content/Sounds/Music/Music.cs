/*
 * Holds the score of Menu, a looping piece of 24 bars: 16 of verse, then 8 of bridge from bar 16.
 * Score reads the texts, takes the length from the chords and lays each part over them. The
 * rhythms of 32 characters last two bars, and those that start at bar 4 still fit a whole number
 * of times into the 20 bars left.
 */
using static Pulvero.Content.Drums;
using static Pulvero.Content.Instruments;

namespace Pulvero.Content;

/// <summary>The pieces, all in C major or A minor so that the rewards ring in tune over them.</summary>
public static partial class Music
{
    private const string MenuChords = """
        C | F | G | C | Am7 | Dm | C G | G
        C | F | G | C | Am7 | Dm | G7 | C
        F | G | Em | Am | Dm | Em | F | G7
        """;

    /// <summary>
    /// Bars 8 to 15 repeat the melody with a lower note added on many strikes, apart from a new
    /// ending in the last two bars.
    /// </summary>
    private const string MenuVerse = """
        E5 - G5 E5 - C5 D5 E5 | F5 - A5 F5 - - . . | D5 - G5 D5 - B4 C5 D5 | E5 - - C5 - - . G4
        E5 - G5 E5 - C5 E5 G5 | A5 - - F5 - D5 E5 F5 | E5 - C5 - D5 - B4 D5 | G5 - - D5 - - . .
        E5+C5 - G5 E5+C5 - C5 D5 E5 | F5+A4 - A5 F5+C5 - - . . | D5+B4 - G5 D5+B4 - B4 C5 D5 | E5+G4 - - C5+G4 - - . G4
        E5+C5 - G5 E5+C5 - C5 E5 G5 | A5+F5 - - F5+D5 - D5 E5 F5 | G5+B4 - F5 D5 - B4 - D5 | C5+E4 - - - . . . .
        """;

    /// <summary>
    /// The last bar opens with holds, which carry the G5 over the bar line; they still count
    /// towards its eight words.
    /// </summary>
    private const string MenuBridge = """
        A5 - - C6 - - A5 - | B5 - - G5 - - D5 - | G5 - - B5 - - G5 - | A5 - - E5 - - C5 -
        F5 - E5 F5 - A5 - - | G5 - E5 G5 - B5 - - | C6 - A5 F5 - A5 - G5 | - - - - F5 - D5 -
        """;

    /// <summary>A lazy calypso for steel pan.</summary>
    public static readonly AudioClip Menu = Score.Piece(tempo: 108, swing: 0.06f, MenuChords, score => score
        .Tune(SteelPan, MenuVerse, 0.75f, pan: 0.1f)
        .Tune(Flute, MenuBridge, 0.3f, pan: -0.1f, fromBar: 16)
        .Tune(SteelPan, MenuBridge, 0.45f, pan: 0.2f, fromBar: 16, octave: -1)
        .Backing(Ukulele, "d - d u . u d u", "G3", 0.15f, pan: -0.5f)
        .Backing(Marimba, ". 5 8 . 5 3 . 5", "G3", 0.22f, pan: 0.55f, during: 8..)
        .Backing(Bass, "1 - - 3 5 - 1 .", "F2", 0.5f)
        .Beat(Kick(), "X.......X.......", 0.4f)
        .Beat(Shaker(), "x.Xxx.Xx", 0.16f, pan: 0.4f)
        .Beat(Block(), "X.....X.....X.......X...X.......", 0.13f, pan: -0.35f)
        .Beat(Conga(262), "......x.....X.x.", 0.24f, pan: 0.3f, during: 4..)
        .Beat(Conga(196), "..............................X.", 0.28f, pan: -0.3f, during: 4..));
}
