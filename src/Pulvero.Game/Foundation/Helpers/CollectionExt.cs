/*
 * Adds random picks, conditional adds and forgiving removals and lookups to sequences and lists.
 * The picks go through AsList, so a lazy source is run only once. The AddIf and Remove families
 * report whether the list changed, each through one shared helper.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pulvero.Game;

/// <summary>List helpers beyond those of LINQ, which already has First, Last, FirstOrDefault, DistinctBy and ToHashSet.</summary>
public static class CollectionExt
{
    public static T? GetRandomOrDefault<T>(this IEnumerable<T> source)
    {
        var list = AsList(source);
        return list.Count == 0 ? default : list[Rng.Range(0, list.Count)];
    }

    /// <summary>
    /// OrderBy computes one key for each item before sorting, so the random keys stay put during
    /// the sort. The source is not changed.
    /// </summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> source) => [.. source.OrderBy(_ => Rng.Value())];

    /// <summary>An index drawn by weight, or -1 when nothing can be drawn. An infinite weight wins without a draw.</summary>
    public static int GetRandomWeightedIndex<T>(this IEnumerable<T>? source, Func<T, float> weightOf)
    {
        var list = AsList(source ?? []);
        if (list.Count == 0)
            return -1;

        var total = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            var weight = weightOf(list[i]);
            // An infinite total would leave no usable shares, so the first infinite weight is
            // returned at once.
            if (float.IsPositiveInfinity(weight))
                return i;
            // Negative and NaN weights fail this test and stay out of the total. The second pass
            // skips them too.
            if (weight >= 0)
                total += weight;
        }

        float drawn = Rng.Value(), sum = 0;
        // Walks the running share until it reaches the draw. Weights 1, 0 and 3 total 4: a draw of
        // 0.2 gives index 0, and 0.5 passes 0.25, skips the zero and gives index 2. As weightOf is
        // called again here, it must answer as it did in the first pass.
        for (var i = 0; i < list.Count; i++)
        {
            if (weightOf(list[i]) is > 0 and var weight && (sum += weight / total) >= drawn)
                return i;
        }

        return -1;
    }

    public static T? GetRandomWeightedOrDefault<T>(this IEnumerable<T> source, Func<T, float> weightOf)
    {
        var list = AsList(source);
        // The -1 of a failed draw is out of range, which ElementAtOrDefault turns into the
        // default.
        return list.ElementAtOrDefault(list.GetRandomWeightedIndex(weightOf));
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is not { Count: > 0 };

    public static bool AddIf<T>(this List<T> list, T item, Predicate<T> condition)
    {
        var added = condition(item);
        if (added)
            list.Add(item);
        return added;
    }

    public static bool AddIfNotContains<T>(this List<T> list, T item) => list.AddIf(item, _ => !list.Contains(item));

    public static bool AddIfNotContains<T>(this List<T> list, T item, Predicate<T> match) =>
        list.AddIf(item, _ => !list.Exists(match));

    public static T AddReturn<T>(this List<T> list, T item)
    {
        list.Add(item);
        return item;
    }

    public static bool RemoveFirst<T>(this List<T> list) => list.TryRemoveAt(0);

    public static bool RemoveFirst<T>(this List<T> list, Predicate<T> match) => list.TryRemoveAt(list.FindIndex(match));

    public static bool RemoveLast<T>(this List<T> list) => list.TryRemoveAt(list.Count - 1);

    public static T? ElementAtOrDefaultCircular<T>(this IReadOnlyList<T> list, int index)
    {
        // An empty list answers before the index is looked at. Otherwise the index wraps, 7 in a
        // list of 3 giving element 1, while a negative one throws because its remainder could be
        // negative.
        if (list.Count == 0)
            return default;
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return list[index % list.Count];
    }

    /// <summary>
    /// Only the index is forgiven; a null array throws.
    /// </summary>
    public static T ElementAtOrValue<T>(this T[] array, int index, T value)
    {
        ArgumentNullException.ThrowIfNull(array);
        return index >= 0 && index < array.Length ? array[index] : value;
    }

    /// <summary>The elements from <paramref name="offset"/> on, followed by those before it.</summary>
    public static IEnumerable<T> Rotate<T>(this IEnumerable<T> source, int offset) =>
        source.Skip(offset).Concat(source.Take(offset));

    public static void Swap<T>(this T[] array, int indexA, int indexB)
    {
        // As a uint a negative index becomes huge, so one comparison covers both ends. Both
        // indices are checked before anything is written.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)indexA, (uint)array.Length, nameof(indexA));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)indexB, (uint)array.Length, nameof(indexB));
        (array[indexA], array[indexB]) = (array[indexB], array[indexA]);
    }

    /// <summary>An array of exactly <paramref name="count"/> entries, padded with defaults.</summary>
    public static T[] ToArray<T>(this IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var array = new T[count];
        // The source may hold at most count items, as one more would run past the array and throw.
        foreach (var (index, item) in source.Index())
            array[index] = item;
        return array;
    }

    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var item in source)
            action(item);
    }

    /// <summary>
    /// A source that is already a list is used as it is, without a copy; anything else is read once
    /// into a new one.
    /// </summary>
    private static IReadOnlyList<T> AsList<T>(IEnumerable<T> source) => source as IReadOnlyList<T> ?? [.. source];

    /// <summary>
    /// No match from FindIndex and the last index of an empty list are both -1, so they end here as
    /// false and not as an exception.
    /// </summary>
    private static bool TryRemoveAt<T>(this List<T> list, int index)
    {
        var exists = index >= 0 && index < list.Count;
        if (exists)
            list.RemoveAt(index);
        return exists;
    }
}
