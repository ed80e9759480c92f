namespace Pulvero.Content;

/// <summary>What a blender's jar looks like when things get messy.</summary>
public static class JarMaterials
{
    /// <summary>Shows on the far wall only, so that it never hides the perfect band.</summary>
    public static readonly Material Juice = Splashed(new(512, 356, () => Splashes(26, 12)), CullMode.Front);

    public static readonly Material Blood = Splashed(new(512, 178, () => Splashes(22, 15)), CullMode.None);

    public static readonly Material BloodyBlade = Materials.Lit.Duplicate().Set("_Color", Palette.Red);

    /// <summary>For a blender that fades with the backdrop.</summary>
    public static readonly Material FadingGlass = Materials.Glass.Fading();

    private static Material Splashed(VectorTexture splashes, CullMode cull)
    {
        var material = Materials.UnlitTransparent.Duplicate().Set("_MainTex", splashes);
        (material.Queue, material.Cull) = (Materials.Glass.Queue - 1, cull);
        return material;
    }

    // Kept away from the top and the sides, where the picture is stretched or has its seam.
    private static string Splashes(int count, float size) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        var (x, y) = (26 + 460 * Num.Repeat(i * 0.618f, 1), 150 - 110 * MathF.Pow(i / (float)count, 1.6f));
        var radius = size * (0.7f + 0.45f * Noise.Hash(i));
        var drops = Enumerable.Range(0, 5)
            .Select(n => Paths.OnCircle(n / 5f + Noise.Hash(i, n) * 0.1f) * radius * (0.8f + 0.3f * n))
            .Select((at, n) => $"""<circle cx="{x + at.X}" cy="{y + at.Y}" r="{radius * (0.5f - 0.08f * n)}"/>""");
        return $"""
            <g fill="#fff"><circle cx="{x}" cy="{y}" r="{radius}"/>{string.Concat(drops)}
            <path d="M{x} {y}v{radius * (1.4f + i % 3)}" stroke="#fff" stroke-width="{radius * 0.6f}" stroke-linecap="round"/></g>
            """;
    }));
}
