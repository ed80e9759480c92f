namespace Pulvero.Game;

// The chest game's tables, as the configuration spells them.
public sealed partial class LevelCompleteScreen
{
    /// <summary>A small prize pays its amount. A big one is an item of its type, or the amount if all are owned.</summary>
    public sealed class ChestPrize
    {
        public UnlockableType type;
        public float weight;
        public int currencyAmount;
    }

    public sealed class ChestPrizes
    {
        public List<ChestPrize> prizes = [];
    }

    /// <summary>Decides whether an opened chest holds a small prize or the best one.</summary>
    public sealed class ChestPrizePick
    {
        public ChestPrizeType type;
        public float weight;

        public enum ChestPrizeType
        {
            Small = 0,
            Big = 1,
        }
    }

    public sealed class ChestPrizePicks
    {
        public List<ChestPrizePick> picks = [];
    }

    /// <summary>The scripted chests of one level, in the order in which they are opened.</summary>
    public sealed class ChestPickOverride
    {
        public int level;
        public List<ChestPickOverrideContent>? chests;

        public sealed class ChestPickOverrideContent
        {
            public UnlockableType type;
            public string name = "";
            public int currencyAmount;
            public bool isBest;
        }
    }

    public sealed class ChestPrizeOverrides
    {
        public List<ChestPickOverride> overrides = [];
    }
}
