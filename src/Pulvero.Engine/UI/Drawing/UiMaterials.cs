namespace Pulvero.Engine;

/// <summary>
/// What the interface is drawn with. It neither reads nor writes depth, so tree order alone decides what is on top.
/// </summary>
public static class UiMaterials
{
    private const string VertexSource = """
        out vec4 vColor;
        out vec2 vUv;
        out vec2 vExtra;
        void main()
        {
            vColor = aColor;
            vUv = aUv;
            vExtra = aExtra;
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
        }
        """;

    /// <summary>A tinted texture. The vertex's first extra flattens it to its silhouette; the second drains its colour.</summary>
    public static Material Picture { get; } = Make("Interface picture", """
        vec4 texel = texture(_MainTex, vUv);
        vec3 shade = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.55, 0.15))), vExtra.y);
        oColor = vec4(min(mix(shade, texel.aaa, vExtra.x) * vColor.rgb, texel.aaa), texel.a) * vColor.a;
        """, ShaderProperty.Texture("_MainTex"));

    /// <summary>A distance field, cut at the level in the vertex's first extra.</summary>
    public static Material Text { get; } = Make("Interface text", $$"""
        float depth = texture(_MainTex, vUv).a - vExtra.x;
        vec2 across = dFdx(vUv), up = dFdy(vUv);
        float texelsPerPixel = sqrt((dot(across, across) + dot(up, up)) * 0.5) * {{GlyphAtlas.PageSize}}.0;
        float cover = clamp(depth * {{2 * DistanceField.Reach}}.0 / (texelsPerPixel * 1.1) + 0.5, 0.0, 1.0);
        oColor = vec4(min(vColor.rgb, 1.0), 1.0) * vColor.a * cover;
        """, ShaderProperty.Mask("_MainTex"));

    private static Material Make(string name, string body, ShaderProperty texture) =>
        new(new Shader
        {
            Name = name,
            VertexSource = VertexSource,
            FragmentSource = $"in vec4 vColor;\nin vec2 vUv;\nin vec2 vExtra;\nvoid main()\n{{\n{body}\n}}",
            Properties = [texture],
        })
        {
            Queue = RenderQueue.Transparent,
            Blend = BlendMode.Alpha,
            Cull = CullMode.None,
            WritesDepth = false,
            TestsDepth = false,
        };
}
