namespace Pulvero.Engine;

/// <summary>A burst of rumble: the strengths of the deep and the sharp motor, from 0 to 1, and its length.</summary>
public readonly record struct HapticPulse(float Deep, float Sharp, float Seconds);
