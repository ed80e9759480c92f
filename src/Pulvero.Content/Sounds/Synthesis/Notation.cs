namespace Pulvero.Content;

/// <summary>
/// Notes as text, a word for each step: "C5" or "F#4" strikes, "C5+E5" strikes both, "-" holds and "." rests.
/// Bar lines are only for the reader.
/// </summary>
internal static class Notation
{
    public static string[] Words(string text) => text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Every word that strikes, with the step that it falls on and the number of steps that it lasts.</summary>
    public static IEnumerable<(int Step, int Steps, string Word)> Strikes(string text)
    {
        var words = Words(text);
        return words.Index()
            .Where(word => word.Item is not ("-" or "."))
            .Select(word => (word.Index, 1 + words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count(), word.Item));
    }

    /// <summary>The semitones above C of the note or chord name, and what follows its letter and accidental.</summary>
    public static (int Semitones, string Suffix) Split(string name)
    {
        var accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        return ("C D EF G A B".IndexOf(name[0]) + accidental, name[(accidental == 0 ? 1 : 2)..]);
    }

    /// <summary>Keys count semitones, with middle C ("C4") at 60.</summary>
    public static int Key(string note)
    {
        var (semitones, octave) = Split(note);
        return 12 * (int.Parse(octave) + 1) + semitones;
    }

    public static IEnumerable<int> Keys(string word) => word.Split('+').Select(Key);

    public static float Hz(int key) => 440 * Interval(key - 69);

    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>A note of the five-note scale of C, in which any two sound well together; 0 is C5.</summary>
    public static float Pentatonic(int degree) => Hz(72 + degree / 5 * 12 + "C D E  G A".IndexOf("CDEGA"[degree % 5]));
}
