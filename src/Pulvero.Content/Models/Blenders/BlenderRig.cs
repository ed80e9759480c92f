/*
 * Turns a BlenderDesign into a scene object that carries a BlenderSkin. Build first derives the
 * jar's models, then creates the parts and captures those that move, hide or change, and last
 * hands them to the skin and the animator. Jar and Tool build their own subtrees with a component
 * each, while Motor only describes how captured parts move.
 */
using static Pulvero.Content.BlenderDesign;

namespace Pulvero.Content;

/// <summary>Puts a blender's models together into a working skin.</summary>
internal static class BlenderRig
{
    private const int SplattersToAJar = 3;

    private static readonly Material Juice = new(Shaders.Whirlpool);
    /// <summary>
    /// The blur is an open dish, so both of its sides are drawn. It writes no depth and so does not
    /// hide transparent things drawn after it.
    /// </summary>
    private static readonly Material Blur = new(Shaders.BladeBlur)
    {
        Queue = RenderQueue.Transparent,
        Blend = BlendMode.Alpha,
        WritesDepth = false,
        Cull = CullMode.None,
    };

    public static BlenderSkin Build(string name, BlenderDesign design)
    {
        var (glass, lining) = (design.Jar.Glass(), design.Jar.Lining());
        var lid = design.Jar.Lid(design.Colors.Accent);
        // Both jars use the same glass and lining models. The lid alone decides which kind of jar
        // comes out.
        var (normalJar, safeJar) = (Jar(glass, lining, null), Jar(glass, lining, lid));
        var body = design.Base.With(design.Spout);
        // Used only for the icons. The scene needs the dial, lamps and jar as separate objects, so
        // that each can move or be hidden.
        var whole = Group(body, design.Dial.Model.At(design.Dial.Position), design.Lamps, design.JarTrim);
        var icon = Portrait(whole, design.Jar);
        var tool = Tool(design);

        // Parts start in the off state: lamps hidden, juice scaled to nothing, dial at 60 degrees.
        // Both jars hang under the trim, so whatever shakes it shakes them too, and the blur is a
        // child of the blade and moves with it.
        var root = new SceneObject(name).With(
            Shadows.Cast(design.Base).As(out var shadow),
            body.Thinned(3150).ToObject(Materials.Lit, "Body"),
            design.Dial.Model.ToObject(Materials.Lit, "Dial").At(design.Dial.Position).Turned(z: 60).As(out var dial),
            design.Lamps.ToObject(Materials.Lit, "Lamps").Hidden().As(out var lamps),
            BlenderParts.Blades.ToObject(Materials.Lit, "Blade").At(y: Blade).As(out var blade)
                .With(BlenderParts.Blur.ToObject(Blur, "Blur").As(out var blur)),
            design.Jar.Juice().ToObject(Juice, "Juice").At(y: Floor).Scaled(0).As(out var juice),
            design.JarTrim.Thinned(1050).ToObject(Materials.Lit, "Jar").With(normalJar, safeJar.Object.Hidden()).As(out var jar),
            tool.Object.Hidden());

        return root.Add(new BlenderSkin
        {
            startNormalOffset = Counter.Waiting,
            startSafeOffset = Counter.Waiting,
            topPoint = root.Point("Rim", new(0, Rim, 0)),
            bladePoint = root.Point("Blade point", new(0, Blade, 0)),
            lowestPoint = root.Point("Floor", new(0, Floor, 0)),
            glassPoint = root.Point("Glass point", GlassPoint),
            streamPoint = root.Point("Stream point", StreamPoint),
            normalJarGraphics = normalJar,
            safeJarGraphics = safeJar,
            blendTool = tool,
            animator = root.Add(Motor(jar, dial, lamps, juice)),
            blade = blade,
            bladeRenderer = blade.Get<Renderer>(),
            bladeSwirlRenderer = blur.Get<Renderer>(),
            juiceRenderer = juice.Get<Renderer>(),
            shadowRenderers = [shadow.Get<Renderer>()],
            luckyWheelPrizeSprite = icon,
            safeIcon = Portrait(whole.With(lid), design.Jar),
        });
    }

    /// <summary>
    /// The juice is stretched before it is moved up, so it grows from the jar's floor at 2.6 and
    /// the floor itself is not multiplied by 5.
    /// </summary>
    private static Sprite Portrait(Model solids, JarShape jar) => Icon.Of(
        solids.With(jar.Juice().Scaled(1, 5, 1).At(y: Floor).Paint(Palette.Orange).Glow(0.7f), jar.Glass().Alpha(0.3f)),
        new(Pitch: 10), Icon.Large).Sprite;

    /// <summary>
    /// A null lid means the normal jar, the only one with a blood renderer. In the safe jar that
    /// field is null, and the lid's own object is the root that holds the shells.
    /// </summary>
    private static BlenderJar Jar(Model glass, Model lining, Model? lid)
    {
        var root = lid?.ToObject(Materials.Lit, "Safe jar") ?? new("Normal jar");
        return root.Add(new BlenderJar
        {
            glassRenderers = [Shell(glass, Materials.Glass)],
            bloodSplatterRenderer = lid is null ? Shell(lining, JarMaterials.Blood) : null,
            juiceSplatterRenderers = [.. Enumerable.Range(0, SplattersToAJar).Select(_ => Shell(lining, JarMaterials.Juice))],
        });

        // Each call adds a new child, so the splatters get a renderer of their own although they
        // share one model and material.
        Renderer Shell(Model model, Material material)
        {
            root.With(model.ToObject(material).As(out var shell));
            return shell.Get<Renderer>();
        }
    }

    private static BlenderBlendTool Tool(BlenderDesign design)
    {
        var pusher = new Pusher(design);
        var root = new SceneObject("Pusher").With(
            pusher.Whole.ToObject(Materials.Lit, "Whole").As(out var whole),
            pusher.Broken.ToObject(Materials.Lit, "Broken").Hidden().As(out var broken).With(
                new SceneObject("Pieces").At(y: 0.4f).With(Debris.Pieces(design.Colors.Main), Debris.Pieces(design.Colors.Accent))
                    .As(out var pieces)));
        // The particle systems are gathered from below the pieces, so the debris must already be
        // attached by now.
        return root.Add(new BlenderBlendTool
        {
            handlePoint = root.Point("Handle", new(0, Pusher.HandHeight, 0)),
            normalGraphics = whole,
            brokenGraphics = broken,
            detachableBrokenParticleHolder = pieces,
            brokenChunkParticleSystems = [.. pieces.AllBelow<ParticleSystem>()],
        });
    }

    private static Animator Motor(SceneObject jar, SceneObject dial, SceneObject lamps, SceneObject juice)
    {
        // Cycle counts are whole numbers, so the jar is back where it began when the clip repeats.
        var humming = Clip.Loop(0.3f).Active(lamps).Pose(dial, z: -60).Bob(jar, x: 0.006f, cycles: 4);
        var blending = Clip.Loop(0.3f).Active(lamps).Pose(dial, z: -120).Swing(dial, z: 5, cycles: 2).Scale(juice, (0, 1))
            .Bob(jar, x: 0.018f, cycles: 4).Bob(jar, y: 0.012f, phase: 0.25f, cycles: 3).Swing(jar, z: 0.3f, cycles: 2);
        // Off and Blending are linked only through Humming. If both conditions turn false while
        // blending, the motor takes 0.6 to fall back to Humming and then 0.4 to reach Off.
        return new Animator().State("Off").State("Humming", humming).State("Blending", blending)
            .Go("Off", "Humming", 0.25f, When.True("TurnedOn"))
            .Go("Humming", "Off", 0.4f, When.False("TurnedOn"))
            .Go("Humming", "Blending", 0.2f, When.True("Blending"))
            .Go("Blending", "Humming", 0.6f, When.False("Blending"));
    }
}
