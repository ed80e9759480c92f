namespace Pulvero.Content;

/// <summary>The shared materials. Duplicate one before changing it.</summary>
public static partial class Materials
{
    /// <summary>Vertex colour times "_Color" times "_MainTex"; a vertex's extra values are its gloss and its glow.</summary>
    public static readonly Material Lit = new(Shaders.Lit) { Name = "Lit" };

    public static readonly Material LitTwoSided = new(Shaders.Lit) { Name = "Lit, two-sided", Cull = CullMode.None };

    public static readonly Material LitTransparent = Material.Transparent(Shaders.Lit);

    /// <summary>Shows both sides of a single wall, tinted by the vertex colour, over what is inside it.</summary>
    public static readonly Material Glass = SeeThrough(Shaders.Glass, RenderQueue.Transparent + 10);

    public static readonly Material Unlit = new(Shaders.Unlit) { Name = "Unlit" };

    public static readonly Material UnlitTransparent = SeeThrough(Shaders.Unlit, RenderQueue.Transparent);

    private static Material SeeThrough(Shader shader, int queue) =>
        new(shader) { Name = shader.Name, Queue = queue, Blend = BlendMode.Alpha, WritesDepth = false, Cull = CullMode.None };
}
