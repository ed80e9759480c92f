namespace Pulvero.Game;

// The customer's verdict, and what it pays.
public sealed partial class LevelCompleteScreen
{
    /// <summary>The face's integer that tells a sad verdict from one that will just do; both are shown with "Sad".</summary>
    public const string VerdictParameter = "Verdict";

    private const int HappyMoves = 3;
    private const int RottenStars = -1;

    /// <summary>Outlasts the scene, so that no two customers in a row cheer in the same way.</summary>
    private static int prevNormalHappyIndex;

    public required Animator phraseAnimator;
    public required Label clientPhraseText;

    static LevelCompleteScreen() => Statics.Track(() => prevNormalHappyIndex = 0);

    public enum StageProgress { Yuck, Bad, Good, Great, Perfect }

    public StageProgress stageProgress { get; private set; }

    /// <summary>0 until the customer has reacted.</summary>
    public int moneyEarnedAmount { get; private set; }

    private ServedDrink Served => new(createdGlass);

    public void GirlEmote()
    {
        var isRotten = Served.IsRotten;
        if (isRotten)
            The.gameLogic.fillBeforeDrink = 0;
        SetLevelScore(isRotten ? RottenStars : starsCount);
    }

    public void SetLevelScore(int stars)
    {
        stageProgress = stars == RottenStars || Served.HasWrongEffect ? StageProgress.Yuck : Scoring.Verdict(stars);
        DisplayCustomerPhrase(GenerateCustomerPhrase());

        // The first order pays exactly for the first upgrade, which the player is about to be shown.
        moneyEarnedAmount = Var.gameSaveData.levelPack.overallLevel <= 1
            ? The.world.bar.barSlot.GetUpgradePrice()
            : GenerateMoneyEarned();
    }

    public int GenerateMoneyEarned() => The.world.IsCocktailOrder
        ? Scoring.BasePay(stageProgress, The.world.stage!.GetReward(), Publisher.Config) + Served.CocktailBonus
        : GenerateMoneyEarnedCoffee();

    public int GenerateMoneyEarnedCoffee() =>
        Scoring.BasePay(stageProgress, The.world.level.coffeeStage!.GetReward(), Publisher.Config) + Served.CoffeeBonus;

    /// <summary>Plays the customer's reaction and returns what they say. Special customers always look pleased.</summary>
    public string GenerateCustomerPhrase()
    {
        var customer = The.world.customer;
        var isPolite = customer.customerType != CustomerType.Normal && stageProgress < StageProgress.Great;
        var shown = isPolite ? StageProgress.Great : stageProgress;
        var phrases = The.resources.phrases;
        var (face, body, keys) = shown switch
        {
            StageProgress.Yuck => ("Yuck", "Yuck", phrases.yuckPhrases),
            StageProgress.Bad => ("Sad", "Sad", phrases.badPhrases),
            StageProgress.Good => ("Sad", "Sad", phrases.goodPhrases),
            StageProgress.Great => ("Neutral", "Happy", phrases.greatPhrases),
            _ => ("Happy", "Happy", phrases.perfectPhrases),
        };

        customer.animator.SetInteger("Customer Type", (int)customer.customerType);
        if (shown >= StageProgress.Great)
        {
            prevNormalHappyIndex = prevNormalHappyIndex % HappyMoves + 1;
            customer.animator.SetInteger("NormalHappyIndex", prevNormalHappyIndex);
        }

        customer.headAnimator?.SetInteger(VerdictParameter, (int)shown);
        customer.headAnimator?.SetTrigger(face);
        customer.animator.SetTrigger(body);
        if (shown == StageProgress.Yuck)
            customer.PlayYuckPukeSequence();

        return keys.GetRandomOrDefault() is { } key ? Publisher.Text(key) : "";
    }

    public void DisplayCustomerPhrase(string text)
    {
        phraseAnimator.Object.Active = true;
        phraseAnimator.SetTrigger("Open");
        clientPhraseText.Text = text;
    }

    public void HideCustomerPhrase() => phraseAnimator.SetTrigger("Hide");
}
