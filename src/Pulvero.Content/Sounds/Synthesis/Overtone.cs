namespace Pulvero.Content;

/// <summary>
/// One mode of a ringing body. Frequency, strength and life are shares of the fundamental's; it swells in over Bloom seconds.
/// </summary>
internal readonly record struct Overtone(float Ratio, float Strength, float Life, float Bloom = 0.0007f);
