/*
 * Holds the bar's slots and switches the scene between the game view and the upgrade view. World
 * spawns it, sets up the table and calls Restore, which brings the slots back from the save and
 * gathers those that raise income. SetBarMode then shows or hides objects and customers to suit
 * the view, reading the table through The.world. ZoomOut ends the tutorial and opens the upgrade
 * screen again.
 */
namespace Pulvero.Game;

/// <summary>The bar round the counter: its slots, what they earn, and whether it is seen from outside.</summary>
public sealed class BarController : Component
{
    public required SceneObject day2Customer1StartPoint;
    public required SceneObject day2Customer2StartPoint;
    public required List<SceneObject> customerBarViewPoints;
    public required List<SceneObject> customerGameViewPoints;
    public required SceneObject upgradeEffectsHolder;
    public required SceneObject randomOfferSpawnPoint;
    public required List<SceneObject> hideInGameMode;
    public required Upgradable barSlot;
    public required Upgradable barRoofSlot;
    public required List<Upgradable> tableSlots;
    public required List<Upgradable> upgradables;

    public Upgradable? selectedUpgradable;
    /// <summary>
    /// Set by BarUpgradeScreen.GetCheapestUpgradable and null once no slot can be upgraded. A
    /// widget compares its slot with this to decide whether to offer an advert, so it must be
    /// recomputed after each purchase.
    /// </summary>
    public Upgradable? cheapestUpgradable;
    public List<Customer> barSceneCustomers = [];
    public List<Upgradable> incomeIncreasers = [];

    /// <summary>
    /// None equals neither view, so the first switch to Game or Upgrade passes the check in
    /// SetBarMode and is carried out.
    /// </summary>
    private BarMode mode = BarMode.None;

    public enum BarMode { None = -1, Game, Upgrade }

    /// <summary>Rebuilds the slots from the save. The table must be set up, since its palette dresses them.</summary>
    public void Restore()
    {
        if (The.world.day <= 1)
            tableSlots.ForEach(slot => slot.Object.Active = false);

        var save = Var.gameSaveData;
        foreach (var slot in upgradables)
        {
            // Once the first upgrade is made, the counter and roof slots are restored with a
            // lowest level of 1, the other slots with 0.
            slot.Restore(lowestLevel: save.barFirstUpgradeMade && (slot == barSlot || slot == barRoofSlot) ? 1 : 0);
            slot.Setup(deselect: true);
        }

        incomeIncreasers = upgradables.FindAll(slot => slot.data.incomeType == UpgradableData.IncomeType.Increase);
        save.Save();
    }

    public BarMode GetBarCurrentMode() => mode;

    public void SetBarMode(BarMode newMode)
    {
        if (mode == newMode)
            return;

        // Set before anything is shown or hidden, because UpdateShelfStatus reads the field.
        mode = newMode;
        hideInGameMode.ForEach(outside => outside.Active = mode != BarMode.Game);
        UpdateShelfStatus();
        foreach (var inside in The.world.table.objectsToHideInBarView)
            inside.Active = mode != BarMode.Upgrade;
        // Until the guided upgrade is bought these customers stay out of sight; the upgrade screen
        // activates them when it walks them in.
        if (mode == BarMode.Upgrade && Var.gameSaveData is { barTutorial: true, barFirstUpgradeMade: false })
            barSceneCustomers.ForEach(customer => customer.Object.Active = false);
        The.world.customers.ForEach(customer => customer.Object.Active = mode != BarMode.Upgrade);
    }

    public void UpdateShelfStatus() => barSlot.barEnvSkin?.objectsToHide.ForEach(stock => stock.Active = mode != BarMode.Game);

    /// <summary>In percent.</summary>
    public float GetIncomeIncrease()
    {
        // Percentages are added, not compounded: slots giving 10 and 5 make 15.
        var percent = 0f;
        foreach (var slot in incomeIncreasers)
            percent += slot.GetIncomeAmount();
        return percent;
    }

    /// <summary>
    /// Slots with another income type pass the test, so a bar without any Add slot gives true.
    /// </summary>
    public bool AllSlotsGeneratedIncome() => upgradables.TrueForAll(slot =>
        slot.data.incomeType != UpgradableData.IncomeType.Add || slot.CalculateGeneratedAmount(out _) > 0);

    /// <summary>Ends the tutorial by drawing back to show the whole beach.</summary>
    public void ZoomOut() => Run(ZoomOutSequence());

    private Steps ZoomOutSequence()
    {
        The.gameUI.instantTransition = false;
        yield return Wait.Seconds(1);
        The.gameLogic.SetGameState(GameLogic.GameState.BarUpgrade, true);
        yield return Wait.Seconds(1);

        // Must be cleared before the screen opens below: from day 2 on, Open calls ZoomOut and
        // closes again while the flag is set, so the sequence would repeat without end.
        Var.gameSaveData.barTutorial = false;
        Var.gameSaveData.Save();
        upgradables.ForEach(slot => slot.representingUIElement?.RefreshPositions());
        yield return Wait.Frame;
        MenuScreen.GetMenuScreen<BarUpgradeScreen>().Open(true, true);
    }
}
