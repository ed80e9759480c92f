/*
 * Renders a piece from text into two channels of samples. Piece works out the length and wraps the
 * work in a clip; Perform then runs the arrangement, in which Tune, Backing and Beat turn words
 * into steps. TimeOf turns steps into seconds, and Place adds each sound to both channels. Room
 * and mastering come last, as they need the full mix.
 */
using System.Runtime.CompilerServices;

namespace Pulvero.Content;

/// <summary>
/// A looping piece in four-four. Tunes and accompaniments go in eighth notes, drums in sixteenths; bars count from 0.
/// </summary>
internal sealed class Score
{
    private const int Eighths = 8;
    private const float StrumSeconds = 0.011f;

    /// <summary>
    /// Keeps each rendered note by instrument, key and length, so repeats cost only the mixing.
    /// Gain and pan are left out of the key because Place applies them.
    /// </summary>
    private readonly Dictionary<(Instrument, int Key, int Steps), Signal> notes = [];
    private readonly Chord[][] bars;
    private readonly float eighth;
    private readonly float swing;
    private readonly float[][] channels;
    /// <summary>
    /// The seed is fixed, so the small variations follow the same sequence for each new score.
    /// Adding a part shifts the draws of the parts after it.
    /// </summary>
    private RandomStream touch = new(1);

    private Score(string chords, float eighth, float swing, float seconds)
    {
        bars = [.. Bars(chords).Select(bar => Array.ConvertAll(Notation.Words(bar), name => new Chord(name)))];
        (this.eighth, this.swing) = (eighth, swing);
        channels = [new float[Signal.Count(seconds)], new float[Signal.Count(seconds)]];
    }

    /// <summary>
    /// The chords set the length. <paramref name="swing"/> is how late the off-beats come, as a share of an eighth.
    /// </summary>
    public static AudioClip Piece(
        float tempo, float swing, string chords, Action<Score> arrange, [CallerMemberName] string name = "")
    {
        // Tempo counts quarter notes a minute, so an eighth is half of 60 / tempo: 0.25 s at 120.
        var eighth = 30 / tempo;
        var seconds = Bars(chords).Length * Eighths * eighth;
        // The score is made inside the lambda, so each rendering starts with empty channels and a
        // fresh seed. The clip's name is that of the field that calls Piece.
        return new(seconds, () => new Score(chords, eighth, swing, seconds).Perform(arrange), channels: 2) { Name = name };
    }

    public Score Tune(Instrument instrument, string tune, float gain, float pan = 0, int fromBar = 0, int octave = 0)
    {
        // A missing or extra word would shift all later notes, so a bar of the wrong length
        // throws.
        if (Array.Find(Bars(tune), bar => Notation.Words(bar).Length != Eighths) is { } crooked)
            throw new WiringException($"The bar \"{crooked}\" is not {Eighths} eighths long.");
        foreach (var (step, steps, word) in Notation.Strikes(tune))
            Strike(instrument, Notation.Keys(word).Select(key => key + 12 * octave), fromBar * Eighths + step, steps, gain, pan);
        return this;
    }

    /// <summary>Repeats a figure, in the words of <see cref="Chord.Keys"/>, over the changing chords.</summary>
    public Score Backing(Instrument instrument, string figure, string lowest, float gain, float pan = 0, Range? during = null)
    {
        foreach (var start in Repeats(during, Notation.Words(figure).Length))
        {
            // The chord is looked up at each strike, so one figure can follow a change in mid-bar.
            foreach (var (step, steps, word) in Notation.Strikes(figure))
                Strike(instrument, ChordAt(start + step).Keys(word, Notation.Key(lowest)), start + step, steps, gain, pan);
        }

        return this;
    }

    /// <summary>Repeats a rhythm in which "X" is an accent, "x" a light stroke and "." a rest.</summary>
    public Score Beat(Signal drum, string rhythm, float gain, float pan = 0, Range? during = null)
    {
        foreach (var start in Repeats(during, rhythm.Length / 2))
        {
            foreach (var (sixteenth, stroke) in rhythm.Index().Where(stroke => stroke.Item != '.'))
                Place(drum, TimeOf(start + sixteenth / 2f), stroke == 'X' ? gain : gain / 2, pan);
        }

        return this;
    }

    private static string[] Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private float[] Perform(Action<Score> arrange)
    {
        arrange(this);
        foreach (var (side, channel) in channels.Index())
            Room.Add(channel, 0.3f, loops: true, side);
        return Studio.Mastered(Loudness.Music, channels);
    }

    private IEnumerable<int> Repeats(Range? during, int steps)
    {
        var (first, count) = (during ?? Range.All).GetOffsetAndLength(bars.Length);
        // Integer division keeps whole repeats only: 20 bars hold 20 * 8 / 16 = 10 figures of 16
        // steps, and a remainder stays silent. A figure of no steps would divide by zero.
        return Enumerable.Range(0, count * Eighths / steps).Select(repeat => first * Eighths + repeat * steps);
    }

    private Chord ChordAt(int step)
    {
        var bar = bars[step / Eighths];
        // Multiplying before dividing shares the bar evenly: with two chords, step 3 gives 6 / 8 =
        // 0 and step 4 gives 8 / 8 = 1.
        return bar[step % Eighths * bar.Length / Eighths];
    }

    /// <summary>
    /// The delay is nothing on even steps, the full swing on odd ones and half of it on the
    /// sixteenths between: with 0.3, step 1 moves to 1.3 and step 0.5 to 0.65.
    /// </summary>
    private float TimeOf(float step) => (step + swing * (1 - MathF.Abs(step % 2 - 1))) * eighth;

    private void Strike(Instrument instrument, IEnumerable<int> keys, int step, int steps, float gain, float pan)
    {
        foreach (var (order, key) in keys.Index())
        {
            if (!notes.TryGetValue((instrument, key, steps), out var note))
                notes[(instrument, key, steps)] = note = instrument.Note(Notation.Hz(key), steps * eighth * 0.92f);
            // Keys start 11 ms apart in the order given, so the order of the keys decides whether
            // a strum goes up or down.
            Place(note, TimeOf(step) + order * StrumSeconds, gain, pan);
        }
    }

    // No player strikes twice with the same force, or dead on time.
    private void Place(Signal sound, float seconds, float gain, float pan)
    {
        // Drawn once for both channels, so the pan stays true. The delay is never negative, so
        // nothing starts before its step.
        var (start, force) = (Signal.Count(seconds + touch.Range(0, 0.005f)), gain * touch.Range(0.85f, 1f));
        // The squares of the two gains add up to 2, which keeps the power even across the pan; pan
        // must stay within -1 and 1 for the roots to exist.
        sound.AddTo(channels[0], start, force * MathF.Sqrt(1 - pan));
        sound.AddTo(channels[1], start, force * MathF.Sqrt(1 + pan));
    }
}
