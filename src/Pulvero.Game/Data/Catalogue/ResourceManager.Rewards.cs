namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    /// <summary>
    /// The reward at the end of the strip, always from the authored path. Declined skins come round again after the others,
    /// and when all are owned it is money.
    /// </summary>
    public IUnlockable GetLevelProgressionUnlockable()
    {
        var candidates = levelProgressionUnlockPath.unlockPath.FindAll(skin => !IsUnlockableUnlocked(skin));
        if (candidates.Find(skin => !Save.skippedProgressionRewards.Holds(skin)) is { } fresh)
            return fresh;

        Save.skippedProgressionRewards.Clear();
        Save.Save();
        return candidates.Count > 0
            ? candidates[0]
            : new MoneyUnlockable(Publisher.Config.levelProgressionMoneyAmount)
            {
                luckyWheelPrizeSprite = sprites.levelProgressionMoneyIcon,
            };
    }

    /// <summary>The skin of the next random offer. Declined skins come round again after the others.</summary>
    public Skin? GetRandomOfferReward()
    {
        var candidates = randomOfferRewards.FindAll(skin => !IsRecorded(skin));
        if (candidates.Count == 0)
            return null;
        if (candidates.Find(skin => !Save.skippedRandomOfferRewards.Holds(skin)) is { } fresh)
            return fresh;

        Save.skippedRandomOfferRewards.Clear();
        return candidates[0];
    }

    /// <summary>Whether this visit brings a random offer. Also hands its skin to the game logic.</summary>
    public bool CheckRandomOffer()
    {
        The.gameLogic.randomOfferSkin = GetRandomOfferReward();
        var (level, previous) = (Save.levelPack.overallLevel, Save.previousRandomOfferLevel);
        if (The.gameLogic.randomOfferSkin is null || level == previous)
            return false;

        var rhythm = PulveroInitializer.randomOfferRhythm;
        return (level > rhythm[^1] && level - previous >= Publisher.Config.randomOfferSequence) || rhythm.Contains(level);
    }

    public Vegetable? GetClosestVegetableToUnlock() =>
        vegetables.Find(vegetable => !vegetable.alwaysUnlocked && !IsRecorded(vegetable));

    public Vegetable? GetNewUnlockedVegetableOrDefault() =>
        Save.levelPack.overallLevel % 3 == 0 ? GetClosestVegetableToUnlock() : null;

    public bool IsUnlockableInProgressionPath(IUnlockable unlockable) =>
        GetLevelProgressionUnlockPath().unlockPath.Exists(unlockable.IsSameItem);

    public bool IsUnlockableInRandomOfferPath(IUnlockable unlockable) => randomOfferRewards.Exists(unlockable.IsSameItem);

    public JuiceGlass? GetRandomUnlockedJuiceGlass() => juiceGlasses
        .FindAll(glass => Save.unlockedSkinsAll.Exists(record => record.Equals(glass) && !record.isSkipped))
        .GetRandomOrDefault();
}
