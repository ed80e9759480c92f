/*
 * Paints two effects over the whole picture, a glow with a drifting motif and a wheel of rays.
 * Fullscreen joins the shared vertex source to fragment statements, which read vPlace, measured
 * from the middle, and write colour already multiplied by alpha. Rays gets the cosine of six times
 * the angle by multiplication alone, and its square peaks twelve times a turn.
 */
namespace Pulvero.Content;

public static partial class Shaders
{
    /// <summary>
    /// A quad from -0.5 to 0.5 is doubled to fill clip space, whatever uModel says. Undoing the
    /// view's rotation leaves the projection, whose scales give width over height: at 16:9 vPlace.x
    /// spans -0.89 to 0.89, so circles stay round.
    /// </summary>
    private const string FillsThePicture = """
        out vec2 vPlace;
        void main() {
            mat3 lens = mat3(uViewProjection) * transpose(mat3(uView));
            vPlace = aPosition.xy * vec2(lens[1].y / lens[0].x, 1.);
            gl_Position = vec4(aPosition.xy * 2., 0., 1.);
        }
        """;

    /// <summary>A glow of "_Color" in the middle, shade at the edges, and the motif "_MainTex" drifting across.</summary>
    public static readonly Shader Backdrop = Fullscreen("Backdrop", """
        vec2 fromGlow = (vPlace - vec2(0., .04)) * vec2(1.3, 1.);
        float away = dot(fromGlow, fromGlow);
        vec2 tile = mat2(.97, .26, -.26, .97) * vPlace * 3.6 + uTime * vec2(.02, -.035);
        float motif = textureLod(_MainTex, fract(tile), 0.).a * .21;
        float glow = .62 * smoothstep(.2, 0., away) * smoothstep(.42, 0., away);
        float light = glow + motif * (1. - glow), shade = .24 * smoothstep(.08, .42, away) * (1. - light);
        oColor = vec4(_Color.rgb * light + _SetColor.rgb * vec3(.3, .2, .55) * shade, light + shade) * _Color.a;
        """);

    /// <summary>Faint rays that turn about the middle of the picture.</summary>
    public static readonly Shader Rays = Fullscreen("Rays", """
        vec2 ray = normalize(mat2(cos(uTime * .04), sin(uTime * .04), -sin(uTime * .04), cos(uTime * .04)) * vPlace + 1e-5);
        float c = ray.x * (4. * ray.x * ray.x - 3.);
        c = 2. * c * c - 1.;
        float away = dot(vPlace, vPlace);
        oColor = vec4(_Color.a * smoothstep(.3, .7, c * c) * smoothstep(.2, .02, away) * smoothstep(0., .02, away));
        """);

    /// <summary>
    /// The statements are the whole of main, so they must set oColor themselves.
    /// </summary>
    private static Shader Fullscreen(string name, string statements) => new()
    {
        Name = name,
        Properties = [ShaderProperty.Texture("_MainTex"), ShaderProperty.Color("_Color", Color.White),
            .. BackdropFade.Properties],
        MovesVertices = true,
        VertexSource = FillsThePicture,
        FragmentSource = $"in vec2 vPlace; void main() {{ {statements} }}",
    };
}
