namespace Pulvero.Game;

// The first customer of the day with their drink, and the tutorial that brings them to the bar.
public sealed partial class BarUpgradeScreen
{
    private const float EntranceHeading = -70;

    // The bubble's tail ends a little above whatever the head wears.
    private static readonly Vector3 overTheHead = new(1.5f, 5.5f, 0);

    /// <summary>The speech bubble; the drink's picture goes in <see cref="uiGlassRect"/>.</summary>
    public required Element glassHolder;

    public required Element uiGlassRect;

    /// <summary>Points at the button of the guided upgrade.</summary>
    public required Element guide;

    private bool tutorialCustomerComingIn;

    private static bool IsGuidedUpgradeDue =>
        Save is { barTutorial: true, levelPack.overallLevel: >= 1 } && The.world.day <= 1 && Bar.barSlot.level == 0;

    public void SetGlassHolderPositionToFirstCustomer()
    {
        var first = Bar.barSceneCustomers[0];
        var stillToWalk = first.moving ? first.spawnPosition - first.Object.Position : Vector3.Zero;
        var head = first.activeHead!;
        var point = head.Object.Position with { Y = head.Top() } + stillToWalk + overTheHead;
        glassHolder.AnchoredPosition = Vorlix.UI.UI.WorldToCanvas(glassHolder, point, The.gameUI.canvasRect);
    }

    private static void BringCustomersIn()
    {
        foreach (var (place, customer) in Bar.barSceneCustomers.Index())
        {
            customer.Object.Active = true;
            var start = place == 0 ? Bar.day2Customer1StartPoint : Bar.day2Customer2StartPoint;
            customer.ComeIn(start.Position, useLocalRotation: false, EntranceHeading);
        }
    }

    private void DrawTodaysDrink()
    {
        var world = The.world;
        var picture = world.correctGlassTemplate.UIElement.Spawn(uiGlassRect);
        picture.Object.Active = true;
        if (world.level.coffeeStage is { } coffee && !world.IsCocktailOrder)
        {
            picture.Setup([new(0.25f, 0.13f, 0.02f)]);
            picture.SetTopArt(coffee.coffeeArt.orderCardIcon);
        }
        else
        {
            picture.Setup(world.GetColorsForVegetablesForStageIdx(0));
            if (world.stageDecor is { } decor)
                picture.decorations.EnableRandomDecorations(new() { [decor.type] = decor.name }, picture, decor.position);
        }

        picture.animator.Enabled = false;
        picture.Object.At(y: world.IsCocktailOrder ? 15 : 25).Scaled(0.5f);
        glassHolder.Active = false;
    }

    private void PresentFirstCustomer()
    {
        SetGlassHolderPositionToFirstCustomer();
        if (!Save.barTutorial)
        {
            glassHolder.Active = true;
        }
        else if (Save.levelPack.overallLevel == 0 && !tutorialCustomerComingIn)
        {
            tutorialCustomerComingIn = true;
            Bar.barSceneCustomers[0].walkSpeed *= 1.4f;
            BringCustomersIn();
        }
        else if (Save.barFirstUpgradeMade && !Bar.barSceneCustomers[0].moving)
        {
            // Nobody walks in to show it when the game is started again after the first upgrade.
            glassHolder.Active = true;
        }
    }

    private void BeginGuidedUpgrade()
    {
        var price = Bar.barSlot.GetUpgradePrice();
        if (Save.GetCurrency(CurrencyType.Dollars) < price)
            Save.AddCurrency(CurrencyType.Dollars, price);
        The.gameUI.currency.Refresh(true);

        if (Bar.selectedUpgradable != Bar.barSlot)
            Bar.barSlot.Select();
        guide.Active = true;
    }

    // Only once: a second walk-in would start from the middle of the first and end there.
    private void EndGuidedUpgrade()
    {
        if (Save.barFirstUpgradeMade || Save.levelPack.overallLevel == 0)
            return;
        Save.barFirstUpgradeMade = true;
        guide.Active = false;
        Bar.barSceneCustomers.ForEach(customer => customer.walkSpeed *= 1.25f);
        BringCustomersIn();
    }
}
