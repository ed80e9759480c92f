using static Pulvero.Content.Groundwork;

namespace Pulvero.Content;

/// <summary>Builds what is about to be shown or heard off the main thread, so that no frame waits for it.</summary>
internal sealed class Foresight : Component
{
    /// <summary>What the loading bar waits for: the catalogue's templates, and all that the first screens show.</summary>
    public static IEnumerable<Asset> Opening() =>
    [
        new Groundwork(() => ShownBy(Environments.Beach.tableSkinTemplate.Object)),
        new Groundwork(() => ShownBy(Blenders.Beach.Object).Concat(ShownBy(Glasses.All[0].Object))),

        // The bar's bubble shows the first glass as a picture.
        new Groundwork(() => ShownBy(Glasses.All[0].UIElement.Object)),
        new Groundwork(() => ShownBy(Bars.Beach.Object)),
        new Groundwork(() => ShownBy(GameCatalogue.Create())),
        new Groundwork(() => GameInterface.Create().AllBelow<MenuScreen>(includeInactive: true)
            .Where(screen => screen is BarUpgradeScreen or MainMenu).SelectMany(screen => ShownBy(screen.Object))),
    ];

    /// <summary>Starts on the work that is too long to wait for.</summary>
    public static void Begin()
    {
        new Groundwork(() => [Customers.Wardrobe]).Foresee();

        // A glass's picture is rendered from its model, too slowly for the bar's first frames to wait for the order's own.
        new Groundwork(() => Glasses.All.SelectMany(glass => ShownBy(glass.UIElement.Object))).Foresee();
        SoundBank.All.Foresee();
        HouseAdvertCard.ForeseeNext();
    }

    /// <summary>Starts on all that the tree shows or hides.</summary>
    public static void Ready(SceneObject tree)
    {
        if (!App.Host.PresentsAssets)
            return;
        var coming = ShownBy(tree, hiddenToo: true).ToList();
        new Groundwork(() => coming).Foresee();
    }

    // The order is known by now, and the player has yet to start it.
    protected override void OnStart()
    {
        if (!App.Host.PresentsAssets)
            return;

        var (world, ui) = (The.world, The.gameUI);
        var ingredients = world.GetVegetablesForStageIdx(GameLogic.stageIndex);
        var wheelNext = ui.levelCompleteScreen.levelUnlockProgression.LeadsToWheelNext();

        // The bar's bubble shows the order's glass as a picture as soon as the day's bar opens.
        Asset.ForeseeAll([.. ShownBy(world.correctGlassTemplate.UIElement.Object)]);

        // The beach, with its other times of day, which the bar's backdrop may hide until the main menu shows it.
        Asset.ForeseeAll([.. ShownBy(world.table.Object, hiddenToo: true)]);
        Asset.ForeseeAll([.. StationFading(world)]);

        Component[] parts =
        [
            ui.mainMenu, ui.hud, ui.ingameScreen, The.resources.GetCurentHandSkin(), world.backgroundPattern,
            .. ingredients.Select(ingredient => ingredient.skin), ui.levelCompleteScreen,
            .. world.customer.UIChestBox is { } chest ? [chest] : (Component[])[],
            .. wheelNext ? [RewardLuckyWheelScreen.TemplateFor(world.customer.customerType)] : (Component[])[],

            // The first coffee order opens with its offer, too soon after the scene for it to be built then.
            .. Var.gameSaveData.coffeeGamePlayUnlocked ? [] : (Component[])[MenuScreen.GetMenuScreen<GamePlayUnlockScreen>()],
            .. world.IsCocktailOrder ? ForCocktail() : ForCoffee(),
        ];
        // The rating shows the reward that the strip leads to.
        new[] { The.resources.GetLevelProgressionUnlockable() }.ForeseeLooks();
        if (wheelNext)
        {
            LuckyWheel.ForeseeNormalItems();
            WheelSprites.Foresee();
        }
        List<Asset?> coming =
        [
            .. ingredients.Select(ingredient => ingredient.GetIconSprite()),
            .. parts.SelectMany(part => ShownBy(part.Object, hiddenToo: true)),
        ];
        new Groundwork(() => coming).Foresee();
        new Groundwork(() => SoonAfter(ui)).Foresee();

        // The shapes of milk art read their stencils when one is chosen, and a frame would wait for them.
        if (!world.IsCocktailOrder)
            Asset.ForeseeAll([.. The.resources.coffeeArts.SelectMany(Stencils)]);
    }

    // The special offer sinks the order's station in the colour fade, in states of its shaders that nothing else draws. A
    // coffee station may be yet to take its skin.
    private static IEnumerable<Material> StationFading(World world) =>
        world.IsCocktailOrder ? FadingLooks(The.blender.skin)
        : Var.gameSaveData.coffeeGamePlayUnlocked
            ? [.. FadingLooks(The.coffeeGrinder.skin), .. FadingLooks(The.coffeeContainer.skin)]
            : [];

    private static IEnumerable<Material> FadingLooks(Skin? skin) => skin?.FadingLooks() ?? [];

    private static IEnumerable<Asset?> Stencils(CoffeeArtShape shape) =>
    [
        .. shape.Object.Find<CoffeeArtShapeStencilTextureSetter>()?.stencilTextures ?? [],
        shape.drawingPlaneRenderer.SharedMaterial,
    ];

    // The bar's screen opens every new day, and a curtain closes before some screens. Built now, they wait as texels.
    private static IEnumerable<Asset?> SoonAfter(GameUI ui) =>
        ShownBy(MenuScreen.GetMenuScreen<BarUpgradeScreen>().Object, hiddenToo: true)
            .Concat([ui.shutterUI.greenStyle.sprite, ui.shutterUI.purpleStyle.sprite]);

    // The glasses that the choice of glass may offer, drawn as pictures on its buttons.
    private static IEnumerable<Component> ForCocktail() =>
        The.resources.GetFilteredJuiceGlasses(true).Select(glass => glass.UIElement);

    private static IEnumerable<Component> ForCoffee() =>
    [
        The.resources.GetLastUnlockedCoffeeGrinderSkin(), The.resources.GetLastUnlockedCoffeeMachineSkin(), The.coffeeToggle,
        The.gameUI.coffeeArtSelectionScreen, The.gameUI.coffeeArtDrawScreen,
        .. CoffeeCups.All, .. CoffeeCups.All.Select(cup => cup.UIElement),
    ];
}
