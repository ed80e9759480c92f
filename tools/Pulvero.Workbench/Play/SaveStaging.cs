namespace Pulvero.Workbench;

/// <summary>Sets the saved files up for a playthrough that does not begin at the beginning.</summary>
internal static class SaveStaging
{
    /// <summary>Call before the game has loaded its files.</summary>
    public static void Apply(PlayOptions options)
    {
        if (options.Gore is { } gore)
            new SettingsSaveData { goreMode = gore }.Save();
        if (options is { FirstLevel: 0, Coins: 0 })
            return;

        var isOldHand = options.FirstLevel > 0;
        var save = new GameSaveData
        {
            saveVersion = Var.SAVE_VERSION,
            barTutorial = !isOldHand,
            barFirstUpgradeMade = isOldHand,
            showedRateUs = isOldHand,
            levelPack = new() { overallLevel = options.FirstLevel, overallStage = options.FirstLevel },
        };
        foreach (var slot in Bars.Beach.upgradables.Where(_ => options.BarLevel > 0))
            save.savedUpgradableDictionary[slot.Name] = new(options.BarLevel, Time.UtcNow.Ticks);
        save.AddCurrency(CurrencyType.Dollars, options.Coins);
        save.Save();
    }
}
