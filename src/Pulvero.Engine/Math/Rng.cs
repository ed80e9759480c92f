namespace Pulvero.Engine;

/// <summary>The one generator behind every draw of the rules. Main thread only; art uses its own <see cref="RandomStream"/>.</summary>
public static class Rng
{
    private static RandomStream stream;

    public static RandomStream State
    {
        get => stream;
        set => stream = value;
    }

    public static void Seed(int seed) => stream = new(seed);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value() => stream.Value();

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => stream.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => stream.Range(min, max);

    public static Vector3 InsideSphere() => stream.InsideSphere();
}
