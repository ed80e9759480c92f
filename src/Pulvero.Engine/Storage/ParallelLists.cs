namespace Pulvero.Engine;

/// <summary>A dictionary as it is stored: its keys and its values in two lists of the same length.</summary>
public sealed class ParallelLists<TKey, TValue> where TKey : notnull
{
    public TKey[]? m_keys;
    public TValue[]? m_values;

    public static ParallelLists<TKey, TValue> Of(Dictionary<TKey, TValue> dictionary) =>
        new() { m_keys = [.. dictionary.Keys], m_values = [.. dictionary.Values] };

    /// <summary>Adds nothing when a list is missing or the lengths differ.</summary>
    public void CopyTo(Dictionary<TKey, TValue> dictionary)
    {
        if (m_keys is null || m_values?.Length != m_keys.Length)
            return;
        foreach (var (key, value) in m_keys.Zip(m_values))
            dictionary[key] = value;
    }
}
