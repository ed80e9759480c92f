namespace Pulvero.Content;

/// <summary>How the cut advances while an ingredient is pushed. All run evenly near the top, where the band is.</summary>
public static class Pace
{
    public static readonly Curve SlowStart = Curve.Through((0, 0), (0.3f, 0.18f), (0.62f, 0.58f), (1, 1));

    public static readonly Curve FastStart = Curve.Through((0, 0), (0.25f, 0.38f), (0.55f, 0.63f), (1, 1));

    /// <summary>Resists until it cracks.</summary>
    public static readonly Curve Shell = Curve.Through((0, 0), (0.2f, 0.08f), (0.38f, 0.38f), (0.62f, 0.62f), (1, 1));

    /// <summary>Catches on something hard in the middle.</summary>
    public static readonly Curve Stone = Curve.Through((0, 0), (0.2f, 0.3f), (0.45f, 0.4f), (0.62f, 0.6f), (1, 1));

    public static readonly Curve Bumpy =
        Curve.Through((0, 0), (0.1f, 0.16f), (0.22f, 0.2f), (0.32f, 0.37f), (0.44f, 0.41f), (0.58f, 0.58f), (1, 1));
}
