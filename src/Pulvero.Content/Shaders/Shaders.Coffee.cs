namespace Pulvero.Content;

public static partial class Shaders
{
    /// <summary>
    /// China that turns to glass as "_PointTransparency" falls to 0. Parts with an alpha below 1 are always glass.
    /// </summary>
    public static readonly Shader Cup = new SurfaceShader("Cup")
    {
        Properties = [ShaderProperty.Float("_PointTransparency", 1)],
        Surface = """
            float solid = _PointTransparency * step(.99, alpha), grazing = 1. - abs(dot(normal, toEye));
            float side = dot(normal, normalize(cross(toEye, vec3(0., 1., .001))));
            float streak = smoothstep(.075, .055, abs(side + .56)) * smoothstep(.8, .5, abs(normal.y)) * (1. - solid);
            albedo = mix(albedo, vec3(1.), max(.35 * (1. - solid), streak));
            alpha = mix(min(.06 + 1.3 * pow(grazing, 2.2) + .35 * streak, 1.), 1., solid);
            glow = mix(.8, glow, solid);
            """,
    }.Lit();

    /// <summary>The band on a cup at which to stop pouring. Its ends are given from 0 to 100.</summary>
    public static readonly Shader CupBand = new SurfaceShader("Cup band")
    {
        Properties =
        [
            ShaderProperty.Float("_BottomY"), ShaderProperty.Float("_TopY", 1),
            ShaderProperty.Float("_PerfectZoneMinPoint"), ShaderProperty.Float("_PerfectZoneMaxPoint"),
        ],
        Surface = """
            float level = 100. * (vLocal.y - _BottomY) / (_TopY - _BottomY), blur = fwidth(level);
            float inside = min(level - _PerfectZoneMinPoint, _PerfectZoneMaxPoint - level);
            float edge = smoothstep(1.6 + blur, 1.6, inside);
            albedo = mix(albedo, vec3(1.), edge * .85);
            alpha *= smoothstep(-blur, 0., inside) * mix(.82 + .08 * sin(uTime * 7.), 1., edge);
            """,
    }.Unlit();
}
