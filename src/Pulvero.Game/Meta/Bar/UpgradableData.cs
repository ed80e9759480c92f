namespace Pulvero.Game;

/// <summary>What kind of slot it is, and its levels.</summary>
public sealed class UpgradableData : Asset
{
    public IncomeType incomeType;
    public float baseIncome = 1;
    public required UpgradeLevel[] upgradeLevels;

    public enum IncomeType
    {
        /// <summary>Earns a batch of coins in each gather period.</summary>
        Add,

        /// <summary>Raises every batch by a percentage.</summary>
        Increase,
    }
}
