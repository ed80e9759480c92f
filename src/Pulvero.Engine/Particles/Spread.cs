namespace Pulvero.Engine;

/// <summary>A number that is drawn anew for each particle: <c>(0.5f, 1)</c>, or a plain number for always the same.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(ref RandomStream random) => random.Range(Min, Max);
}
