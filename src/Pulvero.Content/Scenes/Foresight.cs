using static Pulvero.Content.Groundwork;

namespace Pulvero.Content;

/// <summary>Builds what is about to be shown or heard off the main thread, so that no frame waits for it.</summary>
internal sealed class Foresight : Component
{
    private static readonly Groundwork OpeningScreens = new(() =>
    {
        // Making these once has their templates ready and their code compiled for the scene's own.
        var catalogue = GameCatalogue.Create().Get<ResourceManager>();
        var canvas = GameInterface.Create();
        Component[] parts =
        [
            catalogue.bar, catalogue.tableSkins[0], catalogue.blenderSkins[0], catalogue.juiceGlasses[0],
            canvas.FindBelow<BarUpgradeScreen>(includeInactive: true)!, canvas.FindBelow<MainMenu>(includeInactive: true)!,
        ];
        return parts.SelectMany(part => ShownBy(part.Object));
    });

    /// <summary>What the loading bar waits for.</summary>
    public static IEnumerable<Asset> Opening() => OpeningScreens.InShares(4);

    /// <summary>Gets going on all that the game needs early, without waiting for any of it.</summary>
    public static void Begin()
    {
        OpeningScreens.Foresee();
        new Groundwork(() => [Customers.Wardrobe]).Foresee();
        SoundBank.All.Foresee();
    }

    // The order is known by now, and the player has yet to start it.
    protected override void OnStart()
    {
        if (!App.Host.PresentsAssets)
            return;

        var (world, ui) = (The.world, The.gameUI);
        var ingredients = world.GetVegetablesForStageIdx(GameLogic.stageIndex);
        Component[] parts =
        [
            ui.mainMenu, ui.hud, ui.ingameScreen, The.resources.GetCurentHandSkin(), world.backgroundPattern,
            .. ingredients.Select(ingredient => ingredient.skin), ui.levelCompleteScreen,
        ];
        List<Asset?> coming =
        [
            .. ingredients.Select(ingredient => ingredient.GetIconSprite()),
            .. parts.SelectMany(part => ShownBy(part.Object, hiddenToo: true)),
        ];
        new Groundwork(() => coming).Foresee();
    }
}
