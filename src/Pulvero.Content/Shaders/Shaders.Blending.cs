/*
 * Draws what moves inside a vessel: layered drink, froth, whirling juice, a cut hand, a whirlpool
 * and spinning blades. Each shader gives snippets to SurfaceShader, which runs Surface after the
 * vertex colour and texture are read and before any shading. Liquid and Hand cut at a local height
 * between _Bottom and _Top, and need back faces drawn to close the opening. Liquid's back faces
 * take the depth at which the eye's ray meets the level, so gl_FragDepth is set first for the
 * front faces too. Its local eye direction relies on a scale equal on all axes, and its layer
 * heights on _Top differing from _Bottom.
 */
namespace Pulvero.Content;

public static partial class Shaders
{
    /// <summary>
    /// Up to six layers in a vessel's lining, drawn with both faces. The lining needs no lid: wherever its inside shows,
    /// the eye must have come through the drink's surface, so that is what is drawn there.
    /// </summary>
    public static readonly Shader Liquid = new SurfaceShader("Liquid")
    {
        Properties =
        [
            ShaderProperty.Float("_Top", 1), ShaderProperty.Float("_Bottom"), ShaderProperty.Float("_ColorCount", 1),
            ShaderProperty.Float("_FillAmount"), ShaderProperty.Float("_Stir"), ShaderProperty.Color("_ColorTint", Color.Clear),
            ShaderProperty.Color("_Foam", Color.White), ShaderProperty.Float("_Head"),
            .. Enumerable.Range(0, 6).Select(i => ShaderProperty.Color($"_Color{i}", Color.White)),
            .. Enumerable.Range(0, 5).Select(i => ShaderProperty.Float($"_ColorFill{i}", 1)),
        ],
        BackNormal = "normalize(uModel[1].xyz)",
        Functions = """
            vec3 layerOver(vec3 below, vec4 layer, float index, float from, float fill) {
                return index < _ColorCount ? mix(below, layer.rgb, smoothstep(from, from + .03, fill)) : below;
            }
            vec3 drinkAt(float fill) {
                vec3 drink = layerOver(_Color0.rgb, _Color1, 1., _ColorFill0, fill);
                drink = layerOver(layerOver(drink, _Color2, 2., _ColorFill1, fill), _Color3, 3., _ColorFill2, fill);
                drink = layerOver(layerOver(drink, _Color4, 4., _ColorFill3, fill), _Color5, 5., _ColorFill4, fill);
                return mix(drink, _ColorTint.rgb * 1.5, min(_ColorTint.a * 1.7, .9));
            }
            """,
        Surface = """
            float fill = min(_FillAmount, 1.), level = mix(_Bottom, _Top, fill);
            float wave = (sin(vLocal.x * 7. + uTime * 9.) + sin(vLocal.z * 6. - uTime * 7.)) * (.002 + .014 * _Stir);
            if (fill <= .002 || vLocal.y > level + wave) discard;
            gl_FragDepth = gl_FragCoord.z;
            gloss = .5;
            glow = .5;
            if (gl_FrontFacing) {
                float height = (vLocal.y - _Bottom) / (_Top - _Bottom);
                albedo = drinkAt(min(height + .006 * sin(vLocal.x * 9. + vLocal.z * 5.), fill));
                albedo = mix(albedo, _Foam.rgb, (.4 + _Head) * smoothstep(.06 + .2 * _Head, .02, level + wave - vLocal.y));
            } else {
                vec3 toEyeHere = toEye * mat3(uModel) / dot(uModel[1].xyz, uModel[1].xyz);
                float travel = max(level - vLocal.y, 0.) / max(toEyeHere.y, .02);
                float radius = length((vLocal + toEyeHere * travel).xz), ripple = sin(radius * 26. - uTime * 13.) * _Stir;
                // Kept well short of the near wall, which must win wherever it shows.
                float inside = max(-1.2 * dot(vLocal.xz, toEyeHere.xz) / dot(toEyeHere, toEyeHere), 0.);
                vec4 clip = uViewProjection * vec4(vWorld + toEye * min(travel, inside), 1.);
                gl_FragDepth = clip.z / clip.w * .5 + .5;
                albedo = mix(drinkAt(fill), _Foam.rgb, .24 + _Head + .13 * ripple + .3 * _Stir * smoothstep(.22, .05, radius));
            }
            """,
    }.Lit();

    /// <summary>Opaque whatever its "_Color", which the rules brighten in all four components. What glows is ice.</summary>
    public static readonly Shader Froth = new SurfaceShader("Froth")
    {
        Surface = "alpha = 1.; albedo = mix(min(albedo, 1.), vec3(.92, 1.04, 1.15), glow * 2.);",
    }.Lit();

    /// <summary>For juice that whirls round the world's y axis. It thins out where it would hide the perfect band.</summary>
    public static readonly Shader Whirl = new SurfaceShader("Whirl")
    {
        Surface = "alpha *= 1. - .9 * smoothstep(.1, -.2, vWorld.z) * smoothstep(.85, .6, abs(vWorld.x));",
    }.Lit();

    /// <summary>Leaves out what has gone through the blade, and shows the inside along the cut.</summary>
    public static readonly Shader Hand = new SurfaceShader("Hand")
    {
        Properties =
        [
            ShaderProperty.Float("_CutAmount"), ShaderProperty.Float("_Top", 1), ShaderProperty.Float("_Bottom"),
            ShaderProperty.Color("_InsideColor", Palette.Bone),
        ],
        BackNormal = "toEye",
        Surface = """
            if (_CutAmount > 0.) {
                float above = vLocal.y - mix(_Bottom, _Top, _CutAmount);
                if (above < 0.) discard;
                if (!gl_FrontFacing || above < .09 + .03 * sin(vLocal.x * 23.)) albedo = _InsideColor.rgb;
            }
            """,
    }.Lit();

    /// <summary>
    /// Three crests run round the rim and three spiral arms round the wall. The angle is multiplied
    /// by a whole number, so the jump in atan from -pi to pi is a whole number of turns and leaves
    /// no seam. The wave scales the height by 0.87 to 1.13, so points at local y = 0 stay put, and
    /// the .0001 keeps atan defined on the axis. Surface sees the moved height, so the whitening
    /// between 0.18 and 0.3 rides up and down with the crests.
    /// </summary>
    public static readonly Shader Whirlpool = new SurfaceShader("Whirlpool")
    {
        Vertex = "position.y *= 1. + .13 * sin(atan(position.z, position.x + .0001) * 3. + uTime * 15.);",
        Surface = """
            float arms = sin(atan(vLocal.z, vLocal.x) * 3. + length(vLocal.xz) * 9. + vLocal.y * 12. + uTime * 19.);
            albedo = mix(albedo, vec3(1.), .22 * smoothstep(.45, .7, arms) + .25 * smoothstep(.18, .3, vLocal.y));
            gloss = .7;
            glow = .3;
            """,
    }.Lit();

    /// <summary>
    /// Dividing the angle by pi gives -1 to 1 over a turn, so fract makes two ramps, one for each
    /// half of the disc, and the radius term bends them into curves. Squaring keeps most of a ramp
    /// faint before its dense edge. The factor stays between 0.18 and 0.97, with rings from the
    /// sine, then fades to nothing from radius 0.76 to 0.84, so the mesh is sized in those local
    /// units. Nothing here reads uTime: the pattern turns only if its model does.
    /// </summary>
    public static readonly Shader BladeBlur = new SurfaceShader("Blade blur")
    {
        Surface = """
            float radius = length(vLocal.xz), sweep = fract(atan(vLocal.z, vLocal.x) / 3.1416 + radius * .4);
            alpha *= (.3 + .55 * sweep * sweep + .12 * sin(radius * 40.)) * smoothstep(.84, .76, radius);
            """,
    }.Unlit();
}
