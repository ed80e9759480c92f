namespace Pulvero.Content;

/// <summary>The light at one time of day. What stands inside the interface is always in daylight.</summary>
public sealed record Lighting(Color Below, Color Above, Color Key, Color Rim)
{
    public static readonly Lighting Day = new(new(0.70f, 0.56f, 0.62f), new(0.76f, 0.75f, 0.90f), new(0.34f, 0.31f, 0.18f),
        new(0.62f, 0.78f, 1));

    public static readonly Lighting Dusk = new(new(0.62f, 0.44f, 0.58f), new(0.74f, 0.62f, 0.80f), new(0.42f, 0.29f, 0.10f),
        new(1.5f, 0.85f, 0.6f));

    // Moonlight: a third less light than by day and bluer, with a faint warm key from the lanterns.
    public static readonly Lighting Night = new(new(0.40f, 0.36f, 0.62f), new(0.46f, 0.50f, 0.84f), new(0.26f, 0.22f, 0.16f),
        new(0.7f, 1.1f, 2));

    internal static readonly ShaderProperty[] Properties =
    [
        Global("_LightBelow", Day.Below), Global("_LightAbove", Day.Above), Global("_LightKey", Day.Key),
        Global("_LightRim", Day.Rim),
    ];

    // The key light rides with the camera, so that a thing looks its best from wherever it is seen. All is worked
    // out at the vertices but the highlight, which is too small for them: they only say how far the normal leans from it.
    internal const string Functions = """
        vec3 toLight() { return vec3(-.424, .707, -.566) * mat3(uView); }
        vec3 lightOn(vec3 normal) {
            return mix(_LightBelow.rgb, _LightAbove.rgb, normal.y * .5 + .5)
                + _LightKey.rgb * smoothstep(-.25, .85, dot(normal, toLight()));
        }
        vec3 rimOf(vec3 normal, vec3 toEye) {
            float edge = 1. - min(abs(dot(normal, toEye)), 1.);
            return _LightRim.rgb * edge * edge * edge;
        }
        vec2 offGlint(vec3 normal, vec3 toEye) {
            vec3 mirroring = normalize(toLight() + toEye), across = normalize(cross(mirroring, vec3(.7, .7, 0.) * mat3(uView)));
            return vec2(dot(normal, across), dot(normal, cross(mirroring, across)));
        }
        vec3 shade(vec3 albedo, vec3 light, vec3 rim, float gloss, float glow) {
            return mix(albedo * light + rim * mix(.07, .16, gloss), albedo * 1.08, glow);
        }
        vec3 polish(vec3 shaded, vec2 offGlint, float gloss) {
            float off = min(dot(offGlint, offGlint), 1.), facing = 1. - off * (.5 + .5 * off * off);
            float spot = facing / (facing + (1. - facing) * mix(14., 110., gloss));
            spot *= spot;
            float highlight = spot * mix(.04, .7, gloss) + smoothstep(.25, .6, spot) * gloss * gloss * .25;
            return mix(min(shaded, 1.), vec3(1., .99, .96), highlight);
        }
        """;

    public static Lighting Lerp(Lighting from, Lighting to, float t) => new(Color.Lerp(from.Below, to.Below, t),
        Color.Lerp(from.Above, to.Above, t), Color.Lerp(from.Key, to.Key, t), Color.Lerp(from.Rim, to.Rim, t));

    /// <summary>Lights the world this way from now on, in this scene and the next.</summary>
    public void Apply()
    {
        ShaderGlobals.Set("_LightBelow", Below);
        ShaderGlobals.Set("_LightAbove", Above);
        ShaderGlobals.Set("_LightKey", Key);
        ShaderGlobals.Set("_LightRim", Rim);
    }

    private static ShaderProperty Global(string name, Color value) =>
        ShaderProperty.Color(name, value) with { IsGlobal = true, SparesOverlay = true };
}
