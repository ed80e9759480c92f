namespace Pulvero.Game;

/// <summary>
/// The player's progress. The fields, in this order, are the file's format; some are only carried along.
/// Operations change the record in memory and leave the saving to their caller.
/// </summary>
public sealed partial class GameSaveData() : SaveData(FileName)
{
    public const string FileName = "SaveData.json";

    public string saveVersion = "";
    public LevelPack levelPack = new();
    public string currentSkinName = "DefaultSkin";
    public bool showedRateUs;

    /// <summary>The tutorial is still to come.</summary>
    public bool barTutorial = true;
    public bool barFirstUpgradeMade;
    public bool coffeeGamePlayUnlocked;
    public int upgradesPurchased;
    public List<Currency> currency = [new(CurrencyType.Dollars, 0)];
    public List<SavedUnlockable> unlockedJuiceGlasses = [];

    /// <summary>Every item that the player has gained, of whatever kind.</summary>
    public List<SavedUnlockable> unlockedSkinsAll = [];
    public List<SavedUnlockable> unlockedSkinsForInventory = [];
    public List<string> unlockedBlendables = [];
    public List<SavedUnlockable> skippedProgressionRewards = [];
    public List<SavedUnlockable> skippedRandomOfferRewards = [];
    public List<SavedUnlockable> skippedMegaWheelItems = [];
    public List<BlendableOffset> blendableOffsets = [];
    public SavedUpgradableDictionary savedUpgradableDictionary = [];
    public int unlockingSkinProgress;
    public string unlockingSkinName = "";
    public UnlockableType unlockingSkinType;
    public string blenderSkinName = "";
    public string handSkinName = "";
    public string coffeeGrinderSkinName = "";
    public string coffeeMachineSkinName = "";
    public int speedUpgradeLevel = 1;
    public int flipRewardUpgradeLevel = 1;
    public int keyCount;
    public int previousRandomOfferLevel;

    /// <summary>In UTC ticks.</summary>
    public long lastUpgradeAdWatched;
    public int lastLevelBlendableUnlocked;
    public string lastUnlockedBlendableName = "";

    public override void Save()
    {
        saveVersion = Var.SAVE_VERSION;
        Write(this);
    }

    public override void Load()
    {
        base.Load();
        SaveMigration.Run(Var.gameSaveData);
        Var.gameSaveData.ValidateAlwaysUnlockedUnlockables();
    }

    public override void Reset()
    {
        Var.gameSaveData = new();
        Var.gameSaveData.ValidateAlwaysUnlockedUnlockables();
        Var.gameSaveData.Save();
    }

    public override void ApplyDataString(string dataString)
    {
        var save = Parse<GameSaveData>(dataString);
        SaveRepair.Run(save);
        Var.gameSaveData = save;
    }
}
