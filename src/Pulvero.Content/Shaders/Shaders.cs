/*
 * Builds the general shaders, two with no statements of their own and a glass that works out its
 * own light.
 */
namespace Pulvero.Content;

public static partial class Shaders
{
    /// <summary>
    /// With Surface empty, PLAIN is defined, so untextured, one-sided drawing can take its shading
    /// straight from the vertices.
    /// </summary>
    public static readonly Shader Lit = new SurfaceShader("Lit").Lit();

    public static readonly Shader Unlit = new SurfaceShader("Unlit").Unlit();

    /// <summary>
    /// Seen face on, the front's body is _Opacity, 0.1 by default, rising by 0.55 at grazing
    /// angles. Dividing by body plus streaks offsets the later multiplication by alpha, keeping
    /// streaks bright on thin glass.
    /// </summary>
    public static readonly Shader Glass = new SurfaceShader("Glass")
    {
        Properties = [ShaderProperty.Float("_Opacity", 0.1f)],
        Surface = """
            vec3 across = normalize(cross(toEye, vec3(0., 1., 0.001)));
            float side = dot(normal, across) / max(length(normal.xz), .3), upright = 1. - smoothstep(.55, .85, abs(normal.y));
            float blur = fwidth(side) + .012;
            float streaks = smoothstep(.075 + blur, .075 - blur, abs(side + .56)) * .42
                + smoothstep(.022 + blur, .022 - blur, abs(side + .36)) * .3
                + smoothstep(.12, 0., abs(side - .72)) * .12;
            float grazing = 1. - abs(dot(normal, toEye));
            float body = (_Opacity + .55 * grazing * grazing * grazing) * (gl_FrontFacing ? 1. : .6);
            streaks *= gl_FrontFacing ? upright * (1. - body) : 0.;
            albedo = (albedo * mix(light, vec3(.92, .97, 1.05), .7) * body + streaks) / max(body + streaks, .001);
            alpha *= body + streaks;
            """,
    }.Unlit();
}
