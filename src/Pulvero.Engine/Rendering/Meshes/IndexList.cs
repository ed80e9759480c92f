/*
 * Holds the corners in one of two arrays: narrow until an index above 65535 arrives, then wide
 * from there on. Add widens and grows as needed, while both AddRange overloads make room once
 * beforehand. Clear only resets Count, so the list keeps its room and its width. Check IsWide
 * before taking a raw span, since the wrong one throws.
 */
using System.Collections;

namespace Pulvero.Engine;

/// <summary>
/// A mesh's corners, two bytes each while every vertex fits in them, as in nearly every mesh: meshes are kept for the
/// whole game, and the driver holds a copy of each that it draws. One larger index turns the whole list to four bytes.
/// </summary>
public sealed class IndexList : IReadOnlyList<int>
{
    private ushort[] narrow = [];
    private int[]? wide;

    public int Count { get; private set; }

    /// <summary>Whether the corners are held in four bytes each, in <see cref="Wide"/>; otherwise in <see cref="Narrow"/>.</summary>
    public bool IsWide => wide is not null;

    public ReadOnlySpan<ushort> Narrow =>
        wide is null ? narrow.AsSpan(0, Count) : throw new InvalidOperationException("The corners are wide.");

    public ReadOnlySpan<int> Wide =>
        wide is not null ? wide.AsSpan(0, Count) : throw new InvalidOperationException("The corners are narrow.");

    public int this[int index]
    {
        get
        {
            // As unsigned, a negative index becomes huge, so one comparison checks both ends. The
            // array can be longer than Count, so its own bounds check would not do.
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index), index, $"The list has {Count} corners.");
            return wide is null ? narrow[index] : wide[index];
        }
    }

    public void Add(int index)
    {
        // Negative indices also land here, and throw before anything is widened. 65535 stays
        // narrow; 65536 widens.
        if ((uint)index > ushort.MaxValue)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            Widen();
        }

        if (Count == (wide?.Length ?? narrow.Length))
            Grow(Count + 1);
        if (wide is null)
            narrow[Count++] = (ushort)index;
        else
            wide[Count++] = index;
    }

    public void AddRange(params ReadOnlySpan<int> indices)
    {
        Grow(Count + indices.Length);
        foreach (var index in indices)
            Add(index);
    }

    public void AddRange(IndexList other)
    {
        Grow(Count + other.Count);
        // Two narrow lists are copied as a block. Otherwise each corner goes through Add, so a
        // narrow list widens only if an index needs it.
        if (other.wide is null && wide is null)
        {
            other.Narrow.CopyTo(narrow.AsSpan(Count));
            Count += other.Count;
            return;
        }

        for (var i = 0; i < other.Count; i++)
            Add(other[i]);
    }

    public void Clear() => Count = 0;

    public void TrimExcess()
    {
        if (wide is null)
            Array.Resize(ref narrow, Count);
        else
            Array.Resize(ref wide, Count);
    }

    public int[] ToArray()
    {
        var copy = new int[Count];
        for (var i = 0; i < Count; i++)
            copy[i] = this[i];
        return copy;
    }

    /// <summary>
    /// A foreach over the list itself uses this struct directly; the interface versions below box
    /// it.
    /// </summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<int> IEnumerable<int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Widen()
    {
        if (wide is not null)
            return;
        // Keeps the capacity, so room that AddRange made beforehand is not lost.
        wide = new int[Math.Max(narrow.Length, 4)];
        for (var i = 0; i < Count; i++)
            wide[i] = narrow[i];
        narrow = [];
    }

    private void Grow(int needed)
    {
        var capacity = wide?.Length ?? narrow.Length;
        if (needed <= capacity)
            return;
        // Doubling keeps repeated adding cheap: from 8, a need of 9 gives 16, but a need of 40
        // gives 40.
        var size = Math.Max(needed, Math.Max(4, 2 * capacity));
        if (wide is null)
            Array.Resize(ref narrow, size);
        else
            Array.Resize(ref wide, size);
    }

    public struct Enumerator(IndexList list) : IEnumerator<int>
    {
        private int next;

        public int Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Count is read at each step, so corners added during the loop are visited too.
            if (next >= list.Count)
                return false;
            Current = list[next++];
            return true;
        }

        public void Reset() => next = 0;

        public readonly void Dispose()
        {
        }
    }
}
