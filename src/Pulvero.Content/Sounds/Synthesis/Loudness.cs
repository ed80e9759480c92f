namespace Pulvero.Content;

/// <summary>The steps of the mix, as the level in dBFS of a sound's loudest twentieth of a second.</summary>
internal enum Loudness
{
    /// <summary>For sounds that the rules play at a small share of their volume.</summary>
    Hot = -8,
    Big = -11,
    Clear = -14,
    Soft = -18,
    Music = -20,
    Faint = -23,
    Distant = -28,
}
