/*
 * Draws the backdrops as white vector motifs on a repeating tile, which a material tints with the
 * glow colour over a plain background colour. Stamp and Around compose the motifs, Pattern makes a
 * tile and its quad from two of them, and Behind sets up the materials so that they are drawn in a
 * fixed order. Alone and Rays build scene objects on the same parts.
 */
namespace Pulvero.Content;

/// <summary>The colours and motifs behind the blender.</summary>
public static class Backdrops
{
    // A motif is drawn about the origin, within a radius of 70.
    private const string Dot = """<circle r="44"/>""";
    private const string Ring = """<circle r="26" fill="none" stroke="#fff" stroke-width="12"/>""";
    private const string Drop = """<path d="M0-52C14-26 34-8 34 16A34 34 0 0 1-34 16C-34-8-14-26 0-52Z"/>""";
    private const string Heart = """<path d="M0 46C-78-6-38-68 0-26C38-68 78-6 0 46Z"/>""";
    private const string Twinkle = """<path d="M0-38Q6-6 38 0Q6 6 0 38Q-6 6-38 0Q-6-6 0-38Z"/>""";

    private const string Wave = """
        <path d="M-54-14q18-22 36 0t36 0t36 0M-54 22q18-22 36 0t36 0t36 0" fill="none" stroke="#fff" stroke-width="13"
            stroke-linecap="round"/>
        """;

    /// <summary>
    /// Six wedges inside a ring of rind, each drawn pointing up and turned into place by Around.
    /// </summary>
    private static readonly string Citrus = """<circle r="58" fill="none" stroke="#fff" stroke-width="10"/>"""
        + Around(6, """<path d="M0-9L-18-41A45 45 0 0 1 18-41Z"/>""");

    private static readonly string Flower = """<circle r="11"/>""" + Around(5, """<ellipse cy="-38" rx="19" ry="23"/>""");

    /// <summary>
    /// Stays below Citrus and Flower, since static fields are set in the order they are written and
    /// these would still be null further up.
    /// </summary>
    public static readonly IReadOnlyList<BackgroundPattern> All =
    [
        Pattern("Bubbles", 0x7654E6, glow: 0xBFA6FF, Dot, Ring),
        Pattern("Citrus", 0x1C8FE8, glow: 0x9CE6FF, Citrus, Drop),
        Pattern("Hearts", 0xC9419F, glow: 0xFFB0DC, Heart, Twinkle),
        Pattern("Lagoon", 0x0A8499, glow: 0x9DF5DC, Flower, Wave),
    ];

    /// <summary>A camera with the first backdrop and nothing else in view: the cheapest picture that the game could show.</summary>
    public static SceneObject Alone()
    {
        var pattern = All[0];
        var camera = new SceneObject("Camera").With(new Camera { Background = pattern.color });
        // Takes over the material of the first pattern but gives it a new renderer, so the pattern
        // keeps its own.
        camera.Add(new MeshRenderer(Mesh.Quad, pattern.renderers[0].SharedMaterial));
        return camera;
    }

    /// <summary>What comes up once the backdrop has covered the beach.</summary>
    internal static SceneObject Rays()
    {
        // One layer above the pattern, and clear until the animator starts to fade it in. Full
        // alpha comes out as only 0.045.
        var rays = new MeshRenderer(Mesh.Quad, Behind(Shaders.Rays, 1).Set("_Color", Color.Clear));
        return new SceneObject("Rays").With(rays, Animator.Playing(new Clip().FadeIn(
            alpha => rays.Material.Set("_Color", Color.White with { A = alpha * 0.045f }), seconds: 1.5f)));
    }

    private static BackgroundPattern Pattern(string name, uint color, uint glow, string motif, string between)
    {
        // The motifs form a chequerboard with centres 192 apart, also across the edges, as each is
        // 96 from the nearest one. With a radius of at most 70 nothing is cut off there, and the
        // tile repeats without a seam.
        var tile = new VectorTexture(384, 384, () => string.Concat(
            Stamp(motif, 96, 96), Stamp(motif, 288, 288), Stamp(between, 288, 96, 0.7f), Stamp(between, 96, 288, 0.7f)));
        var sheet = new MeshRenderer(Mesh.Quad, Behind(Shaders.Backdrop, 0).Set("_MainTex", tile).Set("_Color", Color.Hex(glow)));
        return new BackgroundPattern { color = Color.Hex(color), renderers = [sheet] }.On(new SceneObject(name).With(sheet));
    }

    private static Material Behind(Shader shader, int layer)
    {
        // Without a depth test only the queue decides what covers what, so a higher layer is drawn
        // over a lower one.
        var material = Material.Transparent(shader);
        (material.Queue, material.Cull, material.TestsDepth) = (BackdropFade.PatternQueue + layer, CullMode.None, false);
        return material;
    }

    /// <summary>
    /// Invariant formatting keeps the scale at 0.7 where the system's language would write 0,7,
    /// which would break the SVG. The white fill is inherited by shapes that set none.
    /// </summary>
    private static string Stamp(string motif, int x, int y, float scale = 1) =>
        FormattableString.Invariant($"""<g fill="#fff" transform="translate({x} {y}) scale({scale})">{motif}</g>""");

    /// <summary>
    /// The angle is a whole number: 5 gives steps of 72 degrees, but a count that does not divide
    /// 360 is rounded down, as 7 is to 51.
    /// </summary>
    private static string Around(int count, string petal) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"""<g transform="rotate({360 * i / count})">{petal}</g>"""));
}
