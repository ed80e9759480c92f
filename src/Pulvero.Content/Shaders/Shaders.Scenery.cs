namespace Pulvero.Content;

public static partial class Shaders
{
    /// <summary>The uv's y is 0 at the horizon and 1 at the top of the picture.</summary>
    public static readonly Shader Sky = new SurfaceShader("Sky")
    {
        Properties = TimeOfDay.Properties,
        Surface = """
            float up = clamp(vUv.y, 0., 1.);
            albedo = mix(mix(_SkyLow.rgb, _SkyMiddle.rgb, smoothstep(0., .38, up)), _SkyHigh.rgb, smoothstep(.25, .9, up));

            vec2 grid = vUv * 15., cell = floor(grid);
            float luck = hash(cell);
            vec2 star = abs(fract(grid) - .2 - .6 * fract(luck * vec2(17., 91.)));
            float size = max(luck, .01) * (.085 + .035 * sin(uTime * 2. + luck * 80.));
            albedo += _Orb.w * smoothstep(size, size * .3, star.x + star.y) * smoothstep(.05, .4, up);

            vec2 fromOrb = (vUv - _Orb.xy) / _Orb.z;
            float away = length(fromOrb);
            float bite = _Orb.w * smoothstep(.86, .82, length(fromOrb - vec2(.48, .26)));
            float disc = smoothstep(1.02, .98, away) * (1. - bite), halo = _OrbColor.a / (1. + away * away * .4);
            albedo = mix(albedo, _OrbColor.rgb, max(disc, halo));
            """,
    }.Unlit();

    /// <summary>The uv's y is 0 at the water's edge and 1 at the horizon; below 0 the waves wash over the sand.</summary>
    public static readonly Shader Sea = new SurfaceShader("Sea")
    {
        Properties = TimeOfDay.Properties,
        Surface = """
            float x = vUv.x, tide = sin(uTime * .7);
            float bay = vUv.y + .035 * sin(x * 3.1 + 1.) + .012 * sin(x * 11. + uTime * .6);
            float depth = bay + .045 * tide, lace = .008 * sin(x * 37. - uTime);
            vec3 water = mix(_SeaShallow.rgb, _SeaDeep.rgb, smoothstep(.02, .8, bay));

            float roll = fract(bay * 4. + uTime * .1114);
            float crest = smoothstep(0., .03, roll) * smoothstep(.13 + lace * 5., .09 + lace * 5., roll);
            crest *= smoothstep(.5, .1, bay);

            vec2 grid = vec2(x * 6. + uTime * .08, vUv.y * 17.);
            grid.x += floor(grid.y) * .37;
            float luck = hash(floor(grid));
            vec2 glint = (fract(grid) - .5) * vec2(2.4, 5.);
            float sparkle = smoothstep(1., .6, dot(glint, glint) + .9 + .9 * sin(uTime * 1.3 + luck * 40.)) * step(.55, luck);
            water = mix(water, _Foam.rgb, max(crest * .7, sparkle * .5 * smoothstep(.15, .3, bay)));
            water = mix(water, _Foam.rgb, smoothstep(.052, .04, depth + lace));

            vec3 sand = _Sand.rgb * mix(vec3(1.), vec3(.92, .86, .8), smoothstep(-.11, -.06, bay));
            albedo = mix(sand, water, smoothstep(-.005, .005, depth));
            """,
    }.Unlit();

    /// <summary>Ripples by the uv, as deep as the vertex's first extra value says.</summary>
    public static readonly Shader Sand = new SurfaceShader("Sand")
    {
        Properties = TimeOfDay.Properties,
        Surface = """
            float swell = sin(vUv.x * 4.3 + vUv.y * 2.1);
            float ripple = sin(vUv.y * 30. + swell * 2.5 + vUv.x * 5.) * (.6 + .4 * sin(vUv.x * 7. - vUv.y * 5.));
            albedo = _Sand.rgb * (1. - vec3(.012, .035, .06) * vExtra.x * (smoothstep(.35, .6, ripple) + .5 + .4 * swell));
            """,
    }.Unlit();

    /// <summary>Bends a palm by its height, and flutters what is far from its trunk.</summary>
    public static readonly Shader Breeze = new SurfaceShader("Breeze")
    {
        Vertex = """
            float gust = uTime + uModel[3].x * .37 + uModel[3].z * .11;
            position.x += sin(gust * .9) * position.y * position.y * .0022;
            position.y += sin(gust * 1.9 + position.x * 1.1 + position.z) * dot(position.xz, position.xz) * .0011 * position.y;
            """,
    }.Lit();

    /// <summary>Carries each cloud across the sky and round again. The uv is its place and its speed.</summary>
    public static readonly Shader Cloud = new SurfaceShader("Cloud")
    {
        Vertex = "position.x += mod(aUv.x + uTime * aUv.y, 2.6) - 1.3;",
        Properties = [ShaderProperty.Color("_Shade", Color.White)],
        Surface = "albedo *= mix(_Shade.rgb, vec3(1.), smoothstep(-.9, .5, normal.y - normal.x * .3));",
    }.Unlit();

    /// <summary>Grain that runs along x.</summary>
    public static readonly Shader Timber = new SurfaceShader("Timber")
    {
        Surface = """
            float grain = sin(vLocal.z * 9. + sin(vLocal.x * .55 + vLocal.z * 1.7) * 2.4);
            albedo *= 1. - vec3(.015, .035, .05) * smoothstep(.55, .95, grain) * step(.7, normal.y);
            """,
    }.Lit();
}
