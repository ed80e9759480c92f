namespace Pulvero.Engine;

public static class Eases
{
    private const float Swing = 1.9f;

    /// <summary>The share of the way that is covered at <paramref name="t"/>, which runs from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Anticipate => t * t * ((Swing + 1) * t - Swing),
        Ease.Overshoot => 1 - Ease.Anticipate.At(1 - t),
        Ease.Bounce => Bounce(t * 2.75f),
        Ease.Elastic => 1 - MathF.Pow(2, -7 * t) * (1 - t) * MathF.Cos(t * MathF.Tau * 2.5f),
        Ease.Step => 0,
        _ => t * t * (3 - 2 * t),
    };

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float x)
    {
        var (peak, reach) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 + (x - peak) * (x - peak) - reach * reach;
    }
}
