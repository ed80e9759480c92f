namespace Pulvero.Content;

public static partial class Shaders
{
    // Every third of the 24 bulbs round the z axis is lit, with a fading one behind it. "_Flash" lights them all.
    private const string Chase = """
        float bulb = floor(atan(vLocal.y, vLocal.x) * 24. / 6.28319 + .5), age = fract(_Phase + bulb / 3.);
        float lit = max(smoothstep(0., .1, age) * smoothstep(.75, .35, age), _Flash);
        """;

    private static readonly ShaderProperty[] ChaseProperties = [ShaderProperty.Float("_Phase"), ShaderProperty.Float("_Flash")];

    public static readonly Shader Bulbs = new SurfaceShader(nameof(Bulbs))
    {
        Properties = ChaseProperties,
        Surface = Chase + """
            albedo = mix(albedo * vec3(1., .9, .62), mix(albedo, vec3(1.), dot(normal, toEye)), lit);
            glow = .3 + .7 * lit;
            """,
    }.Lit();

    public static readonly Shader BulbHalos = new SurfaceShader(nameof(BulbHalos))
    {
        Properties = ChaseProperties,
        Surface = Chase + "alpha *= alpha * lit;",
    }.Unlit();

    /// <summary>A picture's shape in the plain tint.</summary>
    public static readonly Shader Silhouette = new SurfaceShader(nameof(Silhouette)) { Surface = "albedo = vColor.rgb;" }.Unlit();
}
