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

    /// <summary>
    /// Values for <see cref="Surface"/> that are worked out at the vertices, as in "float tide = sin(uTime)". A software
    /// renderer pays for every uniform and every sum again at each pixel, so whatever is even across a triangle belongs here.
    /// </summary>
    public string[] PerVertex { get; init; } = [];

    /// <summary>The normal by which the back of a triangle is lit.</summary>
    public string BackNormal { get; init; } = "-normal";

    /// <summary>Functions for <see cref="Surface"/> to call.</summary>
    public string Functions { get; init; } = "";

    /// <summary>
    /// Statements that may discard, or change <c>albedo</c>, <c>alpha</c>, <c>gloss</c> and <c>glow</c>. They can read
    /// <c>normal</c>, <c>toEye</c>, <c>light</c>, <c>vWorld</c>, <c>vLocal</c>, <c>vColor</c>, <c>vUv</c> and <c>vExtra</c>,
    /// and call <c>hash(vec2)</c> and <c>noise(vec2)</c>.
    /// </summary>
    public string Surface { get; init; } = "";

    public Shader Lit() => Build("""
        #if defined(PLAIN) && !defined(TEXTURED) && !defined(TWO_SIDED)
        albedo = vShaded;
        #else
        albedo = shade(albedo, light, vRim, gloss, glow);
        #endif
        albedo = polish(albedo, isFront ? vOffGlint : vec2(.7), gloss);
        """);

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

        // Out of the fade its veil changes nothing.
        FreeKeywords = [BackdropFade.Keyword],
        MovesVertices = Vertex.Length > 0,
        VertexSource = $$"""
            {{Varyings("out")}}
            {{Lighting.Functions}}
            void main() {
                vec3 position = aPosition, normal = aNormal;
                {{Vertex}}
                vLocal = position;
                vWorld = (uModel * vec4(position, 1.)).xyz;
                vColor = aColor * _Color * uTint;
                vUv = aUv * _MainTexTiling.xy + _MainTexTiling.zw;
                vExtra = aExtra;
                gl_Position = uViewProjection * vec4(vWorld, 1.);

                normal = {{Glsl.WorldNormal}};
                vNormal = normal *= inversesqrt(max(dot(normal, normal), 1e-30));
                vec3 toEye = normalize(vToEye = uCameraPosition - vWorld);
                vLight = lightOn(normal);
                vBackLight = lightOn({{BackNormal}});
                vRim = rimOf(normal, toEye);
                vOffGlint = offGlint(normal, toEye);
                vShaded = shade(vColor.rgb, vLight, vRim, aExtra.x, aExtra.y);
                vFade = {{BackdropFade.Veil}};
                {{string.Concat(PerVertex.Select(value => value[value.IndexOf(' ')..] + ";"))}}
            }
            """,
        FragmentSource = $$"""
            {{(Surface.Length == 0 ? "#define PLAIN" : "")}}
            {{Varyings("in")}}
            {{Glsl.Noise}}
            {{Lighting.Functions}}
            {{Functions}}
            void main() {
                vec3 albedo = vColor.rgb;
                float alpha = vColor.a, gloss = vExtra.x, glow = vExtra.y;
                #ifdef TEXTURED
                vec4 texel = texture(_MainTex, vUv);
                albedo *= texel.rgb / max(texel.a, .001);
                alpha *= texel.a;
                #endif
                #ifdef TWO_SIDED
                bool isFront = gl_FrontFacing;
                #else
                const bool isFront = true;
                #endif
                vec3 normal = vNormal * inversesqrt(max(dot(vNormal, vNormal), 1e-30)) * (isFront ? 1. : -1.);
                vec3 toEye = normalize(vToEye), light = isFront ? vLight : vBackLight;
                { {{Surface}}
                }
                {{lighting}}
                albedo = albedo * vFade.a + vFade.rgb;
                oColor = vec4(albedo * alpha, alpha);
            }
            """,
    };

    // Sampled at the centroid, because values carried past a thin triangle's edge would sparkle. Those unread cost nothing.
    private string Varyings(string direction) => $"{direction} vec2 vUv; flat {direction} vec4 vFade;" + string.Concat(
        PerVertex.Select(value => value[..value.IndexOf('=')])
            .Concat(["vec3 vWorld, vLocal, vNormal, vToEye, vLight, vBackLight, vRim, vShaded", "vec4 vColor", "vec2 vExtra, vOffGlint"])
            .Select(declaration => $"centroid {direction} {declaration};"));
}
