namespace Pulvero.Content;

public static partial class Shaders
{
    /// <summary>Something that is ground away from the bottom up. Heights are local; draw it with both sides.</summary>
    public static readonly Shader Ingredient = new SurfaceShader("Ingredient")
    {
        Properties =
        [
            ShaderProperty.Float("_Top"), ShaderProperty.Float("_Bottom", -1), ShaderProperty.Float("_CutAmount"),
            ShaderProperty.Float("_UsePerfectLine", 1), ShaderProperty.Float("_PerfectPoint", -0.45f),
            ShaderProperty.Float("_PerfectAreaHeight", 0.2f), ShaderProperty.Color("_PerfectColor", Color.Hex(0x6BFF5C)),
            ShaderProperty.Color("_InsideColor", Palette.Cream),
        ],
        BackNormal = "toEye",
        Surface = """
            // What stands above the top, between the fingers, is snatched away with the last of the cut.
            float cutLine = mix(_Bottom, _Top, _CutAmount) + .3 * smoothstep(.96, 1., _CutAmount);
            float aboveCut = vLocal.y - cutLine, pixel = fwidth(vLocal.y);
            float bite = smoothstep(0., .04, _CutAmount) * smoothstep(1., .9, _CutAmount);
            float teeth = noise(vec2(vLocal.x * 13. + vLocal.z * 7., _CutAmount * 45.));

            // A level cut faces away from a camera that looks down, so the far wall hangs lower and stands in for the face.
            float sag = gl_FrontFacing ? 0. : min(.34, max(vLocal.z, 0.) * .8) * bite;
            if (_CutAmount >= 1. || (_CutAmount > 0. && aboveCut + sag < (teeth - .5) * .03 * bite))
                discard;

            // The blade strips the skin a little way up, leaving a pale rim above the flesh.
            float stripped = aboveCut - (.07 + .07 * teeth) * bite;
            float torn = gl_FrontFacing ? smoothstep(pixel, -pixel, stripped) * bite : 1.;
            if (torn > 0.) {
                float pulp = noise(vec2(vLocal.x * 16. + vLocal.z * 5., aboveCut * 22.));
                vec3 flesh = pow(_InsideColor.rgb, vec3(.85 + .5 * pulp + (gl_FrontFacing ? 0. : .5)));
                flesh = gl_FrontFacing ? mix(flesh, vec3(1., .97, .88), .6 * smoothstep(-.04, -.015, stripped)) : flesh * .92;
                albedo = mix(albedo, flesh, torn);
                glow = mix(glow, .6, torn);
                gloss *= 1. - torn;
            }

            // White edges with a dark hairline keep the band clear on green things too.
            float outside = abs(vLocal.y - _PerfectPoint) - _PerfectAreaHeight * .5;
            float shown = gl_FrontFacing ? _UsePerfectLine * _PerfectColor.a : 0.;
            float band = smoothstep(pixel, -pixel, outside) * shown;
            vec3 green = _PerfectColor.rgb * (.9 + .06 * sin(uTime * 7.) + .08 * dot(normal, toEye));
            albedo *= 1. - .35 * smoothstep(.03, .01, outside) * shown;
            albedo = mix(albedo, mix(green, vec3(.92, 1., .88), smoothstep(-pixel, pixel, outside + .022)), band);
            glow = mix(glow, 1., band);
            """,
    }.Lit();
}
