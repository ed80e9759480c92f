/*
 * Turns a GlassDesign into a JuiceGlass: its models become scene objects under one root, and they
 * are grouped again for a still icon. Build hides the froth, the straw and the decorations, then
 * hands the skin the renderers and points it works with. Slosh is added after the skin because it
 * reads the fill level from it.
 */
namespace Pulvero.Content;

/// <summary>Puts a glass's models together into a skin.</summary>
internal static class GlassRig
{
    /// <summary>The height at which customers expect the end of a straw.</summary>
    private const float LipHeight = 2.9f;

    private const float StrawDelay = 0.25f;

    /// <summary>
    /// Draws both faces, since the drink is open at the top and its inner wall can be seen.
    /// </summary>
    private static readonly Material Liquid = new(Shaders.Liquid) { Cull = CullMode.None };
    private static readonly Material Froth = new(Shaders.Froth);

    public static JuiceGlass Build(string name, GlassDesign design, Func<float, Model> straw, Color[] sample)
    {
        var (glass, trim, drink) = (design.Glass(), design.Trim(), design.Drink());
        // A straw's upper end is 0.75 above its origin, so an origin at 2.15 puts it at 2.9
        // whatever the glass's height.
        var strawHeight = LipHeight - Straws.Mouthpiece.Y;
        // The drink model reaches above the full level, so the icon trims it there. The foam is
        // 0.08 high, and lowering it by that much brings its crown level with the drink. An empty
        // sample fails at sample[^1].
        var icon = Icon.Of(Group(
            trim, Layered(drink.Trim(p => p.Y < design.Full), design, sample),
            design.Froth().Paint(sample[^1].Lighter()).At(y: design.Full - 0.08f),
            straw(0.5f).At(y: design.Bowl.Top), glass.Alpha(0.14f))).Sprite;
        var decorations = DecorationSets.ForGlass(design.RimRadius, design.Bowl.Top, design.Dew());

        var root = new SceneObject(name).With(
            Shadows.Blob(0.95f, 0.95f).As(out var shadow),
            trim.ToObject(Materials.Lit, "Trim"),
            drink.ToObject(Liquid, "Drink").As(out var liquid),
            design.Froth().ToObject(Froth, "Froth").Hidden().As(out var froth),
            new SceneObject("Straw").Hidden().At(0.2f, strawHeight, 0.04f).Turned(y: 68).As(out var drinkingStraw)
                .With(straw(strawHeight - design.Empty - 0.4f).ToObject(Materials.Lit, "Tube").As(out var tube)),
            glass.ToObject(Materials.Glass, "Glass"),
            decorations.Object.Hidden());

        var skin = root.Add(new JuiceGlass
        {
            decoration = decorations,
            bottomPoint = root.Point("Empty", new(0, design.Empty, 0)),
            topPoint = root.Point("Full", new(0, design.Full, 0)),
            liquidRenderer = liquid.Get<Renderer>(),
            liquidTopRenderer = froth.Get<Renderer>(),
            shadow = shadow,
            shadowRenderers = [shadow.Get<Renderer>()],
            drinkingStraw = drinkingStraw,
            UIElement = new GlassPicture(design).Build(name),
            luckyWheelPrizeSprite = icon,
        });
        root.Add(new Slosh { Glass = skin });

        // The straw comes with the customer's copy only; it drops in once the served glass can be seen.
        drinkingStraw.Add(Animator.Playing(new Clip().PopIn(tube, StrawDelay, 0.25f).SlideIn(tube, y: 0.9f, delay: StrawDelay)));
        return skin;
    }

    /// <summary>
    /// Each band runs from its own start to above the rim, and the next one paints over its upper
    /// part. Two colours in Highball start at 0.13 and 1.05.
    /// </summary>
    private static Model Layered(Model drink, GlassDesign design, Color[] colors)
    {
        for (var i = 0; i < colors.Length; i++)
            drink = drink.Band(colors[i], Num.Lerp(design.Empty - 0.01f, design.Full, i / (float)colors.Length), LipHeight);
        return drink.Glow(0.3f);
    }
}
