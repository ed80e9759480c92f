namespace Pulvero.Content;

/// <summary>Describes a shader by what is special about it; the light and the backdrop fade are shared.</summary>
public sealed record SurfaceShader(string Name)
{
    /// <summary>Besides "_Color", "_MainTex" and "_SetColorToggle", which every surface has.</summary>
    public ShaderProperty[] Properties { get; init; } = [];

    /// <summary>Besides "SET_COLOR".</summary>
    public string[] Keywords { get; init; } = [];

    /// <summary>Statements that may change the local <c>position</c> and <c>normal</c> of a vertex.</summary>
    public string Vertex { get; init; } = "";

    /// <summary>Functions for <see cref="Surface"/> to call.</summary>
    public string Functions { get; init; } = "";

    /// <summary>
    /// Statements that may discard, or change <c>albedo</c>, <c>alpha</c>, <c>normal</c>, <c>gloss</c>, <c>glow</c> and
    /// <c>shine</c> (added light). They can read <c>toEye</c>, <c>vWorld</c>, <c>vLocal</c>, <c>vColor</c>, <c>vUv</c> and
    /// <c>vExtra</c>, and call <c>hash(vec2)</c> and <c>noise(vec2)</c>.
    /// </summary>
    public string Surface { get; init; } = "";

    public Shader Lit() => Build("albedo = shade(albedo, normal, toEye, gloss, glow);");

    public Shader Unlit() => Build("");

    private Shader Build(string lighting) => new()
    {
        Name = Name,
        Properties =
        [
            ShaderProperty.Texture("_MainTex"), ShaderProperty.Color("_Color", Color.White), .. Properties,
            .. Lighting.Properties, .. BackdropFade.Properties,
        ],
        Keywords = [BackdropFade.Keyword, .. Keywords],
        MovesVertices = Vertex.Length > 0,
        VertexSource = $$"""
            {{Glsl.Varyings("out")}}
            void main() {
                vec3 position = aPosition, normal = aNormal;
                {{Vertex}}
                vLocal = position;
                vWorld = (uModel * vec4(position, 1.)).xyz;
                vNormal = {{Glsl.WorldNormal}};
                vColor = aColor * _Color * uTint;
                vUv = aUv * _MainTexTiling.xy + _MainTexTiling.zw;
                vExtra = aExtra;
                gl_Position = uViewProjection * vec4(vWorld, 1.);
            }
            """,
        FragmentSource = $$"""
            {{Glsl.Varyings("in")}}
            {{Glsl.Noise}}
            {{Lighting.Functions}}
            {{Functions}}
            void main() {
                #ifdef TEXTURED
                vec4 texel = texture(_MainTex, vUv);
                #else
                vec4 texel = vec4(1.);
                #endif
                vec3 albedo = vColor.rgb * texel.rgb / max(texel.a, .001), shine = vec3(0.);
                vec3 normal = vNormal * inversesqrt(max(dot(vNormal, vNormal), 1e-30)) * (gl_FrontFacing ? 1. : -1.);
                vec3 toEye = normalize(uCameraPosition - vWorld);
                float alpha = vColor.a * texel.a, gloss = vExtra.x, glow = vExtra.y;
                { {{Surface}}
                }
                {{lighting}}
                oColor = vec4(albedo * alpha + shine * vColor.a * texel.a, alpha);
                {{BackdropFade.Statements}}
            }
            """,
    };
}
