/*
 * Wraps the hut, roof and table models in level objects that carry a skin controller. Level does
 * the shared work: it makes the body, a ring that starts switched off and the entrance clip, and
 * hands the body back. Huts then hangs the stock on that body, so that the entrance scales both,
 * and fills in the cloud renderers.
 */
namespace Pulvero.Content;

/// <summary>Turns the models of the bar's levels into templates that light up when chosen and spring up when bought.</summary>
internal static class BarLevels
{
    private static readonly Model HutHalo = Halo(15, 10.4f).At(0, 0.2f, -0.6f);
    private static readonly Model RoofHalo = Halo(13.6f, 7.4f).At(0, Content.Roofs.Eaves, 0.4f);
    private static readonly Model TableHalo = Halo(6.8f, 6.8f).At(y: 0.2f);

    // The sky comes with the bar, so that its clouds are dressed for the time of day as the bar is.
    public static SceneObject[] Huts() => Array.ConvertAll(Content.Huts.Levels, hut =>
    {
        var skin = Level(hut.Building, HutHalo, out var body);
        skin.objectsToHide = [hut.Stock.ToObject(SceneryMaterials.Day, "Stock")];
        body.With(skin.objectsToHide);
        var clouds = BarGrounds.Shore.Clouds(SceneryMaterials.DayCloud);
        skin.cloudRenderers = clouds.AllBelow<Renderer>();
        // The minus cancels the hut's place, so the sky is centred on the bar's origin when the
        // level stands at HutPlace.
        return skin.Object.With(new SceneObject("Sky").At(-Bars.HutPlace).With(clouds));
    });

    public static SceneObject[] Roofs() => Array.ConvertAll(Content.Roofs.Levels, roof => Level(roof, RoofHalo, out _).Object);

    public static SceneObject[] Tables(Color color) =>
        Array.ConvertAll(GuestTables.Levels(color), table => Level(table.Scaled(GuestTables.Size), TableHalo, out _).Object);

    private static BarEnvironmentSkinController Level(Model model, Model halo, out SceneObject body)
    {
        body = model.ToObject(SceneryMaterials.Day, "Body", castsShadow: true);
        var ring = new MeshRenderer(halo.ToMesh(), Materials.Unlit) { Enabled = false };
        var highlight = new SceneObject("Highlight").With(ring);
        // A key is a time, then the scale in x, y and z. Where the height overshoots to 1.2 the
        // width drops to 0.92, and the swings shrink until 0.62.
        var entrance = new Animator().State("Standing").On("Built", new Clip().Scale(body,
            (0, 0.7f, 0.2f, 0.7f), (0.2f, 0.92f, 1.2f, 0.92f), (0.36f, 1.06f, 0.92f, 1.06f), (0.5f, 0.99f, 1.03f, 0.99f),
            (0.62f, 1)));
        highlight.With(Animator.Playing(Clip.Loop(1.1f).Grow(highlight, (0, 1), (0.55f, 1.05f, 1, 1.05f), (1.1f, 1))));
        return new BarEnvironmentSkinController { highlightRenderers = [ring], entrance = entrance }
            .On(new SceneObject("Level").With(body, highlight, entrance));
    }

    /// <summary>
    /// The profile is a flat ring of radius 1 that is stretched afterwards. For 15 by 10.4 its
    /// inner radius is 0.942, so the band ends up 0.3 wide along z and 0.43 along x. Equal sides
    /// give a plain circle.
    /// </summary>
    private static Model Halo(float width, float depth) =>
        Lathe(Profile.Straight((1, 0), (1 - 0.6f / depth, 0)), 48, squareness: width == depth ? 0 : 0.7f)
            .Paint(Palette.White).Gores(Palette.Sky, 12).Scaled(width / 2, 1, depth / 2);
}
