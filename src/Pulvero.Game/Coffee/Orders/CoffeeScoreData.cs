namespace Pulvero.Game;

/// <summary>The score of the coffee being made, from 0 to 100 a station. Each station overwrites its own value.</summary>
public static class CoffeeScoreData
{
    public const float MinValueToEarnGrindStar = 50;
    public const float MinValueToEarnFillStar = 50;
    public const float MinValueToEarnCoffeeArtStar = 90;
    public const int MaxAllowedSpillAmount = 10;

    static CoffeeScoreData() => Statics.Track(() => (GrindProgress, FillProgress, CoffeeArtProgress, SpillAmount) = (0, 0, 0, 0));

    public static float GrindProgress { get; set; }

    public static float FillProgress { get; set; }

    public static float CoffeeArtProgress { get; set; }

    /// <summary>The drops of milk that landed beside the art.</summary>
    public static int SpillAmount { get; set; }

    public static bool EarnedGrindStar => GrindProgress >= MinValueToEarnGrindStar;

    public static bool EarnedFillStar => FillProgress >= MinValueToEarnFillStar;

    public static bool EarnedCoffeeArtStar =>
        CoffeeArtProgress >= MinValueToEarnCoffeeArtStar && SpillAmount <= MaxAllowedSpillAmount;

    public static int NumberOfEarnedStars => (EarnedGrindStar ? 1 : 0) + (EarnedFillStar ? 1 : 0) + (EarnedCoffeeArtStar ? 1 : 0);
}
