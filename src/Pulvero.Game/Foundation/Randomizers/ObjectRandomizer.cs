/*
 * Draws a set of indexes with DrawIndexes, remembers it for the next draw, and switches the
 * objects at those indexes on after hiding the whole list.
 */
namespace Pulvero.Game;

/// <summary>Shows some of several objects and hides the rest.</summary>
public sealed class ObjectRandomizer : Randomizer
{
    public bool useSystemRandom;
    public List<SceneObject> objects = [];
    public int activeObjectCount = 1;
    public List<int>? lastRandIndexes;

    protected override bool SeedsFromTime => useSystemRandom;

    /// <summary>Draws <paramref name="keep"/> of the indexes below <paramref name="count"/>, in ascending order.</summary>
    public static List<int> DrawIndexes(int count, int keep, List<int>? avoid = null)
    {
        List<int> candidates = keep > 0 ? [.. Enumerable.Range(0, count)] : [];
        // With 5 objects, 2 to keep and [1, 3] to avoid, 0, 2 and 4 remain. A list that would
        // leave no candidates is ignored.
        if (avoid is not null && avoid.Count < candidates.Count)
            candidates.RemoveAll(avoid.Contains);
        // Striking out at random, rather than picking, is what leaves the result in ascending
        // order.
        while (candidates.Count > Math.Max(keep, 0))
            candidates.RemoveAt(Rng.Range(0, candidates.Count));
        return candidates;
    }

    public override void EnableObjectByIndex(int index) => EnableObjectsByIndexes([index]);

    public void EnableObjectsByIndexes(IReadOnlyList<int> indexes)
    {
        for (var i = objects.Count - 1; i >= 0; i--)
            objects[i].Active = false;
        // An index outside the list is skipped.
        for (var i = indexes.Count - 1; i >= 0; i--)
            objects.ElementAtOrDefault(indexes[i])?.Active = true;
    }

    protected override void Draw(bool dontRepeat)
    {
        lastRandIndexes = DrawIndexes(objects.Count, activeObjectCount, dontRepeat ? lastRandIndexes : null);
        EnableObjectsByIndexes(lastRandIndexes);
    }
}
