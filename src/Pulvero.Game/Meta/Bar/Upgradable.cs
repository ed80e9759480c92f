namespace Pulvero.Game;

/// <summary>One slot of the bar. The save knows it by the name of its object.</summary>
public sealed class Upgradable : Component
{
    public required SceneObject skinHolder;
    public required SceneObject uiElementPoint;
    public required GameEffect upgradeEffect;
    public required UpgradableData data;

    public int level;

    /// <summary>In UTC ticks.</summary>
    public long lastTimeCollected;

    public BarEnvironmentSkinController? barEnvSkin;
    public UpgradeUIElement? representingUIElement;

    public bool IsAtLastLevel => level >= data.upgradeLevels.Length - 1;

    /// <summary>The seconds that a batch takes.</summary>
    public static int GatherPeriod => Math.Max(1, Publisher.Config.currencyGatherTime);

    private static BarController Bar => The.world.bar;

    public int GetUpgradePrice() => IsAtLastLevel ? 0 : data.upgradeLevels[level + 1].price;

    /// <summary>Coins in a batch, or percent for a slot that raises the others' income.</summary>
    public float GetIncomeAmount() => data.upgradeLevels[level].incomeModifier * data.baseIncome;

    /// <summary>What one batch pays, with the bar's increase.</summary>
    public float GetBatchAmount() => GetIncomeAmount() + GetIncomeAmount() / 100 * Bar.GetIncomeIncrease();

    /// <summary>The coins waiting: one batch at most, however long the player was away.</summary>
    /// <param name="secondsSpent">How much of the period has passed; 0 once it is full.</param>
    public float CalculateGeneratedAmount(out int secondsSpent)
    {
        var period = GatherPeriod;
        var waited = (int)Math.Clamp((Time.UtcNow.Ticks - lastTimeCollected) / TimeSpan.TicksPerSecond, 0, period);
        secondsSpent = waited % period;
        return waited == period ? GetBatchAmount() : 0;
    }

    /// <summary>Starts a new gather period. The caller writes the save.</summary>
    public void RestartIncomeClock()
    {
        lastTimeCollected = Time.UtcNow.Ticks;
        Record();
    }

    /// <summary>Takes the level and the clock from the save, where a new slot is entered first.</summary>
    public void Restore(int lowestLevel)
    {
        var isKnown = Var.gameSaveData.savedUpgradableDictionary.TryGetValue(Name, out var saved);
        level = Math.Max(saved.level, lowestLevel);
        lastTimeCollected = saved.lastCollected;
        if (!isKnown || level != saved.level)
            RestartIncomeClock();
    }

    public void Setup(bool deselect)
    {
        foreach (var old in skinHolder.Children.ToArray())
            old.Destroy();

        barEnvSkin = data.upgradeLevels[level].levelModel.Spawn(skinHolder).Find<BarEnvironmentSkinController>();
        var materials = The.resources.materials;
        if (The.world.table.currentPaletteType == TableSkin.PaletteType.Dusk)
            barEnvSkin?.SetEnvMaterial(materials.envDuskMaterial, materials.cloudDuskMaterial);
        else
            barEnvSkin?.SetEnvMaterial(materials.envDayMaterial, materials.cloudDayMaterial);

        if (deselect)
            Deselect(changePlayButtonAnimationStatus: false);
        else
            barEnvSkin?.Highlight(Bar.selectedUpgradable == this);
    }

    public void Select()
    {
        if (Var.gameSaveData.barTutorial && this != Bar.barSlot && this != Bar.barRoofSlot)
            return;
        if (Bar.selectedUpgradable == this)
        {
            Deselect(changePlayButtonAnimationStatus: true);
            return;
        }

        Bar.selectedUpgradable?.Deselect(changePlayButtonAnimationStatus: false);
        SetContinuePulsating(false);
        Bar.selectedUpgradable = this;
        barEnvSkin?.Highlight(true);
        representingUIElement?.Select();
    }

    public void Deselect(bool changePlayButtonAnimationStatus)
    {
        Bar.selectedUpgradable = null;
        barEnvSkin?.Highlight(false);
        representingUIElement?.Deselect();
        if (changePlayButtonAnimationStatus)
            SetContinuePulsating(true);
    }

    /// <summary>Raises the slot by a level, unless it is at its last. Paying is the caller's business.</summary>
    public bool Upgrade(bool deselect)
    {
        if (IsAtLastLevel)
            return false;

        level++;
        Record();
        Var.gameSaveData.upgradesPurchased++;
        Var.gameSaveData.Save();

        The.world.SetupBackgroundPattern();
        Setup(deselect);
        barEnvSkin?.entrance?.SetTrigger("Built");
        upgradeEffect.Spawn(Object.Position, Quaternion.Identity, Bar.upgradeEffectsHolder);
        return true;
    }

    private static void SetContinuePulsating(bool on) =>
        MenuScreen.GetMenuScreen<BarUpgradeScreen>().SetContinueButtonAnimationStatus(on);

    private void Record() => Var.gameSaveData.savedUpgradableDictionary[Name] = new(level, lastTimeCollected);
}
