namespace Pulvero.Content;

/// <summary>A chord by its usual name: "C", "Am", "G7", "Dm7" or "Fmaj7".</summary>
internal sealed class Chord
{
    private readonly int root;
    private readonly int[] intervals;

    public Chord(string name)
    {
        (root, var quality) = Notation.Split(name);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new WiringException($"There is no chord \"{name}\"."),
        };
    }

    /// <summary>
    /// The keys for a word of an accompaniment, from <paramref name="lowest"/> up:
    /// "1", "3", "5" and "8" are degrees of the chord, and "d" and "u" strum all of it down or up.
    /// </summary>
    public IEnumerable<int> Keys(string word, int lowest) => word switch
    {
        "1" or "3" or "5" => [Above(lowest, 0) + intervals[int.Parse(word) / 2]],
        "8" => [Above(lowest, 0) + 12],
        "d" => intervals.Select(interval => Above(lowest, interval)).Order(),
        "u" => Keys("d", lowest).Reverse(),
        _ => throw new WiringException($"A chord cannot be played as \"{word}\"."),
    };

    private int Above(int lowest, int interval) => lowest + (root + interval - lowest + 120) % 12;
}
