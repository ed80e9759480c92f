namespace Pulvero.Content;

/// <summary>The layers of a latte, from the crema up. They carry their own light, as foam does.</summary>
internal static class LatteMaterials
{
    /// <summary>Keeps a paint texture blank until the rules bind a real one.</summary>
    private static readonly Texture Unpainted = PixelTexture.Painted(1, 1, _ => Color.Black);

    // Depth is how far inside the milk a point lies. Spreading foam pushes the crema ahead of it into a dark ring, and
    // blends with it to caramel just behind that.
    private const string Foaming = """
        float front(float paint, float grain) {
            return (paint * paint - .3) * .055 + grain * .03 * (1. - paint) + smoothstep(.88, .98, paint) * .03;
        }
        float grainAt(vec2 uv) { return noise(uv * 23.) * .7 + noise(uv * 61.) * .3 - .5; }
        vec2 eddied(vec2 uv) { return uv + sin(uv.yx * 37. + 2. * sin(uv * 21.)) * .011 + sin(uv.yx * 83. + uv * 31.) * .003; }
        vec4 foam(float depth, float grain) {
            vec3 color = mix(vec3(.47, .22, .08), vec3(.80, .50, .23), smoothstep(-.016, -.002, depth));
            color = mix(color, vec3(.97, .87, .70), smoothstep(-.006, .011, depth + grain * .007));
            color = mix(color, vec3(1., .98, .94), smoothstep(.002, .045, depth + grain * .03));
            return vec4(color, smoothstep(-.075, -.008, depth) * mix(.7, 1., smoothstep(-.014, -.002, depth)));
        }
        """;

    public static readonly Material Crema = new Material(new SurfaceShader("Crema")
    {
        Properties = [ShaderProperty.Texture("_Crema"), ShaderProperty.Texture("_SpilledMilkTexture")],
        Functions = Foaming,
        Surface = """
            albedo = texture(_Crema, vUv).rgb;
            float paint = texture(_SpilledMilkTexture, eddied(vUv)).r;
            if (paint > 0.) {
                float grain = grainAt(vUv);
                vec4 milk = foam(front(paint * .9, grain), grain);
                albedo = mix(albedo, milk.rgb, milk.a * smoothstep(0., .55, paint));
            }
            """,
    }.Unlit()).Set("_Crema", CremaTexture.Swirl).Set("_SpilledMilkTexture", Unpainted);

    /// <summary>Shows where to pour as paler crema, once "_ColorMultiplier" rises above 1.</summary>
    public static readonly Material Guide = Layer(1, new("Milk guide")
    {
        Properties = [ShaderProperty.Texture("_Outline"), ShaderProperty.Float("_ColorMultiplier", 1)],
        Surface = $$"""
            float depth = {{DepthIn("_Outline")}};
            albedo = vec3(1., .87, .64);
            alpha = (_ColorMultiplier - 1.) * smoothstep(-.002, .003, depth) * mix(2.9, 1.35, smoothstep(.005, .016, depth));
            """,
    });

    public static readonly Material Foam = Layer(2, new("Milk art")
    {
        Properties =
        [
            .. CoffeeArtShape.PaintProperties.Select(ShaderProperty.Texture),
            .. CoffeeArtShapeStencilTextureSetter.StencilProperties.Select(ShaderProperty.Texture),
            .. CoffeeArtShape.UseProperties.Select(flag => ShaderProperty.Float(flag)),
        ],
        Functions = Foaming,
        Surface = $$"""
            float grain = grainAt(vUv), depth = -1., wet = 0.;
            vec2 stirred = eddied(vUv);
            {{string.Concat(CoffeeArtShape.PaintProperties.Select(PartStatements))}}
            vec4 milk = foam(depth, grain);
            albedo = milk.rgb;
            alpha = milk.a * smoothstep(0., .55, wet);
            """,
    });

    /// <summary>Rings that run out from where the stream lands.</summary>
    public static readonly Material Ripples = Layer(3, new("Ripples")
    {
        Surface = """
            float radius = length(vUv * 2. - 1.), wave = sin(radius * 20. - uTime * 11.);
            albedo = mix(vec3(.74, .50, .28), vec3(1., .99, .96), max(smoothstep(-.6, .2, wave), smoothstep(.32, .22, radius)));
            alpha *= max(smoothstep(1., .2, radius) * abs(wave) * .55, smoothstep(.36, .2, radius));
            """,
    });

    /// <summary>Lies level however the pitcher is tipped, but for its wobble.</summary>
    public static readonly Material PitcherMilk = new(new SurfaceShader("Pitcher milk")
    {
        Properties = [ShaderProperty.Float("_WobbleX"), ShaderProperty.Float("_WobbleZ")],
        Vertex = """
            vec2 wobble = clamp(vec2(_WobbleX, _WobbleZ) * .4, -.12, .12);
            vec2 slope = wobble - vec2(uModel[0].y, uModel[2].y) / uModel[1].y;
            position.y = min(position.y + dot(position.xz, slope), .125);
            normal = vec3(-slope.x, 1., -slope.y);
            """,
    }.Lit());

    private static string DepthIn(string stencil) =>
        FormattableString.Invariant($"(texture({stencil}, vUv).r - .5) * {2 * Blot.Reach}");

    private static string PartStatements(string paint, int part) => $$"""
        if ({{(part == 0 ? "true" : CoffeeArtShape.UseProperties[part - 1] + " > .5")}}) {
            float paint = texture({{paint}}, stirred).r;
            float inside = {{DepthIn(CoffeeArtShapeStencilTextureSetter.StencilProperties[part])}};
            if (paint > 0.) {
                depth = max(depth, min(inside, front(paint, grain)));
                wet = max(wet, paint * smoothstep(-.07, -.04, inside));
            }
        }

        """;

    // Ahead of everything else that is see-through, such as the steam.
    private static Material Layer(int order, SurfaceShader shader) => new(shader.Unlit())
    {
        Queue = RenderQueue.Transparent - 10 + order,
        Blend = BlendMode.Alpha,
        WritesDepth = false,
        Cull = CullMode.None,
    };
}
