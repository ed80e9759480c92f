namespace Pulvero.Content;

/// <summary>The top of a full cup, on which the milk art lies. Every cup has a mouth that fits it.</summary>
internal static class CoffeeSurface
{
    /// <summary>Its edge lies within the cup's wall.</summary>
    public const float Radius = 0.83f;

    public static readonly Color Espresso = Color.Hex(0x542A14), Crema = Color.Hex(0xD48A42);

    private static readonly Model Top = Lathe(Profile.Straight((Radius, 0), (0, 0)), 40)
        .EachVertex(vertex => vertex with { Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / (2 * Radius) + new Vector2(0.5f) });

    private static readonly Material Foam = new(new SurfaceShader("Crema")
    {
        Surface = """
            vec2 p = vUv * 2. - 1.;
            float radius = length(p), turn = radius * 2.6;
            vec2 swirled = mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * p;
            float marbling = noise(swirled * vec2(2.5, 6.) + 7.) * .7 + noise(p * 22.) * .3;
            albedo = mix(vec3(.78, .47, .21), vec3(.60, .31, .13), marbling);
            albedo = mix(albedo, vec3(.40, .19, .09), smoothstep(.7, .98, radius + .1 * marbling));
            glow = .4;
            """,
    }.Lit());

    public static SceneObject Create() => Top.ToObject(Foam, "Coffee surface").Hidden();
}
