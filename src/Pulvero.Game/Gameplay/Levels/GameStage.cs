namespace Pulvero.Game;

/// <summary>A cocktail order.</summary>
public sealed class GameStage : CustomerOrder
{
    /// <summary>As many as a glass can show layers.</summary>
    public const int MostIngredients = 6;

    /// <summary>In blending order.</summary>
    public List<Vegetable> vegetables = [];
    public CocktailEffect? effect;
    public JuiceGlass? glass;
    public List<UnlockableTag> decorations = [];

    /// <summary>The decoration's side is drawn anew for each level.</summary>
    public bool randomPosition = true;
    public DecorationPosition decorationPosition;
    public GameLevel.OrderType orderType;

    public enum DecorationPosition
    {
        Left = 0,
        Right = 1,
    }

    public int maxReward { get; init => field = Math.Max(value, 0); } = 50;

    protected override int OwnReward => maxReward;
}
