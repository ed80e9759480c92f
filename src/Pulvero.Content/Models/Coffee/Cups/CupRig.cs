/*
 * Builds the playable cup from a CupDesign: its models become scene objects under one root, and
 * their renderers are handed to the game's components. The poured coffee, the settled coffee and
 * the crema are separate objects, and the last two start hidden. Settling shows the settled coffee
 * whenever the poured renderer is off, while the crema goes to JuiceGlass as the liquid's top.
 */
namespace Pulvero.Content;

/// <summary>Puts a cup's models together into a skin.</summary>
internal static class CupRig
{
    /// <summary>
    /// Blending lets coffee show through a glaze with alpha, and the lower queue draws the body
    /// before things in the transparent queue itself.
    /// </summary>
    private static readonly Material China = new(Shaders.Cup) { Queue = RenderQueue.Transparent - 50, Blend = BlendMode.Alpha };

    private static readonly Material Band = Material.Transparent(Shaders.CupBand);

    private static readonly Material Coffee = new Material(Shaders.Liquid) { Cull = CullMode.None }
        .Set("_Color0", CoffeeSurface.Espresso).Set("_Foam", CoffeeSurface.Crema).Set("_Head", 0.5f);

    public static JuiceGlass Build(string name, CupDesign design)
    {
        var (body, plate, settled) = (design.Body(), design.Plate(), design.Settled());
        var crema = Disc(CoffeeSurface.Radius, 0.02f, 32).At(y: design.Full - 0.15f).Paint(CoffeeSurface.Crema.Darker(0.12f))
            .Gloss(0);
        // Made from the models, not the scene objects, so the icon shows a full cup although the
        // settled coffee and crema start hidden.
        var icon = Icon.Of(Group(plate, settled, crema, body), new(Pitch: 30)).Sprite;
        var footprint = design.Saucer is null ? 1.3f : 1.8f;

        // The saucer goes with the shadow, since both stay behind when a customer lifts the cup.
        var root = new SceneObject(name).With(
            new SceneObject("Under").As(out var under).With(
                Shadows.Blob(footprint, footprint).As(out var shadow), plate.ToObject(Materials.Lit, "Saucer")),
            design.Lining().ToObject(Coffee, "Coffee").As(out var coffee),
            settled.ToObject(Materials.Lit, "Settled").Hidden().As(out var still),
            crema.ToObject(Materials.Lit, "Crema").Hidden().As(out var top),
            body.ToObject(China, "Body").As(out var china),
            design.Sleeve().ToObject(Band, "Band").As(out var band),
            new SceneObject("Decorations").Hidden().As(out var decorations),
            new BoxCollider(new(1.44f, 0.4f, 1.44f)) { Centre = new(0, design.Full, 0), IsTrigger = true }.As(out var mouth));

        // The object stays active, so that whoever holds perfectZoneRenderer can show the band
        // through Enabled alone.
        band.Get<Renderer>().Enabled = false;
        // Poured, cupFillRenderer and liquidRenderer are one renderer, so switching it off through
        // any of them brings up the settled coffee.
        root.With(
            new CoffeeCupRendererData
            {
                cupFillRenderer = coffee.Get<Renderer>(),
                cupRenderer = china.Get<Renderer>(),
                perfectZoneRenderer = band.Get<Renderer>(),
                coffeeSurfaceStencilCollider = mouth,
            },
            new Settling { Poured = coffee.Get<Renderer>(), Settled = still });

        return root.Add(new JuiceGlass
        {
            decoration = decorations.Add(new Decorations3D { decorHolder = decorations }),
            bottomPoint = root.Point("Empty", new(0, CupDesign.Empty, 0)),
            topPoint = root.Point("Full", new(0, design.Full, 0)),
            liquidRenderer = coffee.Get<Renderer>(),
            liquidTopRenderer = top.Get<Renderer>(),
            shadow = under,
            shadowRenderers = [shadow.Get<Renderer>()],
            UIElement = new CupPicture(design).Build(name),
            luckyWheelPrizeSprite = icon,
        });
    }
}
