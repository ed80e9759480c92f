namespace Pulvero.Workbench;

/// <summary>One order for each of the lower verdicts, spoilt just before it is tasted so that none is left to chance.</summary>
internal static class ReactionLegs
{
    public static IEnumerable<Leg> All =>
    [
        Spoilt(seed: 2, Misplace),
        Spoilt(seed: 3, Misplace, Spill),
        Spoilt(seed: 4, Misplace, Spill, Muddle),
        Spoilt(seed: 5, () => Drink.EnableRottenEffect()),
    ];

    private static JuiceGlass Drink => The.gameUI.levelCompleteScreen.createdGlass;

    private static Leg Spoilt(int seed, params Action[] mistakes) => new(new() { Seed = seed, FirstLevel = 1 }, game =>
    {
        game.Until(() => The.gameUI.levelCompleteScreen.open);
        Array.ForEach(mistakes, mistake => mistake());
        game.Until(() => !The.gameLogic.cutscene);
        game.Run(seconds: 0.5f);
    });

    private static void Misplace() => The.gameLogic.decorationPos = 90;

    private static void Spill() => Drink.SetLiquidFill(0.45f, onlyIfLess: false);

    private static void Muddle() => The.gameLogic.completedBlendables.Reverse();
}
