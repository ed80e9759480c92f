/*
 * Holds the game's tuning values as public fields that start at their defaults. A Playable
 * attribute states the inclusive range for its field, and a field without one has no stated range.
 * The attribute only describes: assigning a field checks nothing, so code that fills in values has
 * to ask Allows itself. Ranges cover one field at a time and cannot express how two fields relate.
 */
using static Pulvero.Game.PlayableAttribute;

namespace Pulvero.Game;

/// <summary>
/// Every tuning value with its built-in default. The field names are the configuration's keys, letter for letter;
/// docs/configuration.md tells what each does. Flags are on at 1, and lists and tables are JSON inside a string.
/// </summary>
public sealed class NevkoGameConfig
{
    /// <summary>
    /// Shared by the coin amounts for the first bar visit, the default stage reward and the
    /// progression money, so a change moves all three limits.
    /// </summary>
    private const int MostCoins = 1_000_000;
    /// <summary>
    /// Upper end for both blend times and both "no thanks" delays.
    /// </summary>
    private const int LongestWait = 60;

    [Playable(5, NoMax)] public float afkInterstitialTime = 30;
    public int barUpgradeForAdCooldown = 30;
    [Playable(0, MostCoins)] public int barFirstEntranceCoins = 500;
    /// <summary>
    /// The defaults fall from perfect to bad, 0.99, 0.95, 0.9 and 0.4, but the ranges do not
    /// enforce that order. A new value has to be compared with its neighbours by hand.
    /// </summary>
    [Playable(0.1, 1)] public float blendPerfect = 0.99f;
    [Playable(0, 1)] public float blendGreat = 0.95f;
    [Playable(0, 1)] public float blendGood = 0.9f;
    public float blendBad = 0.4f;
    /// <summary>
    /// The lower end keeps zero out. A blendTime below blendTimeMin still passes, as each is
    /// checked alone.
    /// </summary>
    [Playable(0.1, LongestWait)] public float blendTime = 5;
    [Playable(0.1, LongestWait)] public float blendTimeMin = 3;
    [Playable(0, SettingsSaveData.HighestGoreMode)] public int defaultGoreMode;
    /// <summary>
    /// Without a lower end the default of -1 is allowed; only modes above the highest are ruled
    /// out.
    /// </summary>
    [Playable(NoMin, SettingsSaveData.HighestGoreMode)] public int forceGoreMode = -1;
    public int goreOptionsEnabled = 1;
    [Playable(1, NoMax)] public int currencyGatherTime = 300;
    public string curtainsEnd = "CurtainsBlue";
    public string curtainsLuckyWheel = "CurtainsPurple";
    public string curtainsMegaLuckyWheel = "CurtainsSpecial";
    public string curtainsSpecialStage = "CurtainsPurple";
    public string curtainsStart = "CurtainsGreen";
    public int curveIndex;
    /// <summary>
    /// The range applies to each entry. The default passes, its largest entry being 4, while a list
    /// with a 31 in it would not.
    /// </summary>
    [Playable(NoMin, 30)] public string dayCustomerRhythmList = """{"Items": [1,3,3,3,4,3]}""";
    [Playable(0, MostCoins)] public int defaultStageReward = 500;
    public int dynamicSpeedDifficultyMinLevel = -1;
    public int enableDebugMenu;
    public int forceDefaultCurve;
    public int gamePlayUnlockForAd;
    public string generatorCustomerRhytm = """{"Items": [0,0,0,1,0,0,0,0,0,1,0,0]}""";
    [Playable(0, 2)] public float handBlendableOffset = 0.3f;
    [Playable(0, 2)] public float handBlendableOffsetMin = 0.05f;
    [Playable(-100, 100)] public int handBlendableOffsetModifier = 20;
    /// <summary>
    /// Zero is allowed for the two speeds after the cut, unlike the speed before it, which starts
    /// at 0.1.
    /// </summary>
    [Playable(0, 100)] public float handSpeedAfCut = 0.3f;
    [Playable(0, 100)] public float handSpeedAfCutMax = 5.5f;
    [Playable(0.1, 100)] public float handSpeedBfCut = 6;
    public float handSpeedCutMin;
    public float handSpeedCutMax = 10;
    [Playable(0.1, 100)] public float handSpeedGore = 1;
    [Playable(0.1, 100)] public float handSpeedUp = 5;
    public float handSpeedBlendableChange = 4;
    [Playable(0.1, 100)] public float handSpeedNormal = 3;
    public string jsonLevelList = "";
    /// <summary>
    /// Read from BuiltInTables when a config is created. A replacement must be JSON of the same
    /// shape as the table it replaces.
    /// </summary>
    public string jsonLevelProgressionUnlockPath = BuiltInTables.LevelProgression;
    public string jsonLevelSet = "";
    public string jsonLuckyWheelUnlockPath = BuiltInTables.LuckyWheel;
    public string jsonLuckyBoxChestPrizePicks = BuiltInTables.ChestPicks;
    public string jsonLuckyBoxChestSmallPrizes = BuiltInTables.SmallChestPrizes;
    public string jsonLuckyBoxChestBigPrizes = BuiltInTables.BigChestPrizes;
    public string jsonLuckyBoxChestPrizeOverrides = "";
    public string jsonParentalTests = "";
    /// <summary>
    /// The amount of the reward that GetLevelProgressionUnlockable gives when every skin on the
    /// path is owned.
    /// </summary>
    [Playable(0, MostCoins)] public int levelProgressionMoneyAmount = 1500;
    /// <summary>
    /// At least 1, so an amount of zero is outside the range.
    /// </summary>
    [Playable(1, NoMax)] public int luckyBoxChestOpenAmount = 3;
    public int luckyBoxChestStarMinAmount;
    [Playable(0, LongestWait)] public float luckyBoxChestNoThanksDelay = 3.5f;
    public int levelRewardGainAmount = 20;
    public string luckyWheelRhytm = """{"Items": [3,9]}""";
    public int megaLuckyWheelSpinCount = 2;
    public int minRottenLevel = 11;
    /// <summary>
    /// Entries above 100 are out of range; 6 and 12 pass.
    /// </summary>
    [Playable(NoMin, 100)] public string progressionGlassesRhytm = """{"Items": [6,12]}""";
    public int progressionRewardClaimForAd = 1;
    public string randomOfferRhytmList = """{"Items": [2,8,12,16,25,36,43]}""";
    /// <summary>
    /// CheckRandomOffer uses this gap only beyond the last level of its rhythm. If that level is 43
    /// and also had the previous offer, the gap of 6 is first reached at level 49. Up to the last
    /// level, the rhythm alone decides.
    /// </summary>
    public int randomOfferSequence = 6;
    [Playable(0, LongestWait)] public float randomOfferNoThanksDelay = 3;
    public float ratingMinColorPercent = 0.85f;
    public float ratingMinDecorPercent = 0.85f;
    public float ratingMinFillPercent = 0.97f;
    public float ratingMissMatchPercent = 0.1f;
    [Playable(0, 100)] public float rewardMultiplierPerfect = 1;
    [Playable(0, 100)] public float rewardMultiplierGreat = 0.7f;
    [Playable(0, 100)] public float rewardMultiplierGood = 0.4f;
    [Playable(0, 100)] public float rewardMultiplierBad = 0.5f;
    public int rate_us_after_level = 7;
    public int rate_us_stars;
    public float rottenVegieChance = 1;
    public int nevoPromoEnabled = 1;
    public int sendToBarAfterLevel = 2;
    public int showBarButtonAfterLevel = 1;
    public string orderTypeRhytmList = """{"Items": [0,0,0,1,0,0,1,0,1]}""";
    public int useHandBlendableOffsetRemotes;
}
