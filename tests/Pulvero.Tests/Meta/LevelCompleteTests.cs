/*
 * Checks the score, verdict, pay and extras of the screen that follows a served drink. Most tests
 * call Serve, which stops as the screen opens, then change the customer, glass or order, and call
 * Taste to let the cutscene play out before they read the result. All of this goes through static
 * game state, so a change counts only if it is made before the step that reads it.
 */
using Pulvero.Content;
using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Game.LevelCompleteScreen;

namespace Pulvero.Tests;

public sealed class LevelCompleteTests : InterfaceTest
{
    private static LevelCompleteScreen Screen => Ui.levelCompleteScreen;

    private static double Coins => Var.gameSaveData.GetCurrency(CurrencyType.Dollars);

    [Fact]
    public void A_hurried_rating_still_counts_its_stars_and_pays_once()
    {
        Serve();
        var (logic, before) = (The.gameLogic, Coins);
        Game.Do(Gestures.Tap(Gestures.At(0.5f, 0.6f)));
        Game.Run(1.2f);
        Assert.Equal(StageProgress.Perfect, Screen.stageProgress);

        var pay = Screen.moneyEarnedAmount;
        // The pay is read before the first press, to be compared with the text and the balance
        // after it.
        Assert.True(pay >= The.world.stage!.GetReward());
        Tap(Screen.continueButton);
        Assert.Equal((2, $"+{pay}"), (Screen.starsGained, Screen.moneyEarned.Text));
        Assert.False(Gestures.CanPress(Screen.continueButton));

        Tap(Screen.continueButton);
        // The next level brings a new game logic, so a changed reference shows that this one is
        // left behind.
        Game.Until(() => The.gameLogic != logic);
        Assert.Equal(before + pay, Coins);
    }

    /// <summary>
    /// A regular gives a rotten drink one star, while Frank gives it three and a fresh one none.
    /// The witch gives rot two.
    /// </summary>
    [Theory]
    [InlineData(CustomerType.Normal, true, 1, StageProgress.Yuck)]
    [InlineData(CustomerType.Frank, false, 0, StageProgress.Yuck)]
    [InlineData(CustomerType.Frank, true, 3, StageProgress.Perfect)]
    [InlineData(CustomerType.Witch, true, 2, StageProgress.Great)]
    public void Rot_is_a_matter_of_taste(CustomerType customer, bool isRotten, int stars, StageProgress verdict)
    {
        Serve();
        The.world.customer.customerType = customer;
        if (isRotten)
            Screen.createdGlass.EnableRottenEffect();
        Taste();

        Assert.Equal((stars, verdict), (Screen.starsCount, Screen.stageProgress));
        // The phrase goes by the guest and not by the verdict: Frank's fresh drink is rated Yuck,
        // yet his line is still expected among the Great and Perfect ones.
        var lines = customer == CustomerType.Normal ? VerdictTexts.Yuck : [.. VerdictTexts.Great, .. VerdictTexts.Perfect];
        Assert.Contains(lines, line => line.English == Screen.clientPhraseText.Text);
    }

    [Theory]
    [InlineData(0, StageProgress.Bad, "Frown mouth", true)]
    [InlineData(1, StageProgress.Good, "Wry mouth", false)]
    public void A_bad_drink_and_a_good_one_each_have_a_face_of_their_own(
        int stars, StageProgress verdict, string mouth, bool cries)
    {
        Serve();
        Taste();
        // Replaces the score just earned, so the drink need not really be made badly.
        Screen.SetLevelScore(stars);
        Game.Run(0.5f);

        var face = The.world.customer.headAnimator!.Object;
        var shown = face.AllBelow<MeshRenderer>().Select(part => part.Object.Name).Where(name => name.EndsWith(" mouth"));
        // Joining the names makes a second mouth fail the test too, since "Wry mouth, Frown mouth"
        // equals neither expected name.
        Assert.Equal((verdict, mouth, cries), (Screen.stageProgress, string.Join(", ", shown), face.FindDescendant("Tear")!.Active));
    }

    [Theory]
    [InlineData("Flame", StageProgress.Perfect, 1, true)]
    [InlineData(null, StageProgress.Great, 0.7f, false)]
    [InlineData("Ice", StageProgress.Yuck, 0, false)]
    public void The_ordered_effect_pays_and_another_spoils_the_drink(
        string? served, StageProgress verdict, float share, bool hasBonus)
    {
        Serve();
        var stage = The.world.stage!;
        stage.effect = CocktailEffects.Flame;
        // A null name matches no effect, so Find returns null and the glass is served without one.
        Screen.createdGlass.glassEffectTemplate = The.resources.effects.cocktailEffects.Find(effect => effect.Name == served);
        Taste();

        var otherBonuses = The.world.correctGlassTemplate.unlockablePrice + The.world.stageDecor!.price;
        // With a reward of 10, the right effect pays 10, none pays 7 and a wrong one 0. The glass
        // and decor prices are added in all three cases, the effect's own price only when it was
        // served as ordered.
        var expected = Num.Round(share * stage.GetReward()) + otherBonuses + (hasBonus ? stage.effect.unlockablePrice : 0);
        Assert.Equal((verdict, expected), (Screen.stageProgress, Screen.moneyEarnedAmount));
    }

    [Fact]
    public void The_first_order_pays_for_the_first_upgrade_however_bad_it_is()
    {
        // Level 0 is the first order; the other tests start at 1, where pay follows the reward.
        Serve(firstLevel: 0);
        Screen.createdGlass.EnableRottenEffect();
        Taste();
        Assert.Equal(The.world.bar.barSlot.GetUpgradePrice(), Screen.moneyEarnedAmount);
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void The_promotion_waits_for_the_rate_popup_and_obeys_its_switch(bool wasAskedToRate, int enabled, bool shows)
    {
        // Starts its own game instead of calling Serve, so that the switch and the popup are set
        // before play reaches the screen.
        var game = Playthrough.Headless(new() { FirstLevel = 1 });
        Publisher.Config.nevoPromoEnabled = enabled;
        if (wasAskedToRate)
            Publisher.Sdk.ShowCustomRatePopup(0);

        var screen = The.gameUI.levelCompleteScreen;
        // Looking any earlier could find the promotion hidden merely because its stage had not
        // come.
        game.Until(() => screen is { levelCompleteStage: LevelCompleteStage.BlendableProgress, continueButton.Active: true });
        Assert.Equal(shows, screen.nevoPromo!.Object.Active);
    }

    [Fact]
    public void With_every_hand_won_the_strip_ends_in_money()
    {
        Serve();
        Hands.StripRewards.ForEach(hand => Var.gameSaveData.ClaimUnlockable(hand));
        Var.gameSaveData.levelPack.overallLevel = 6;
        Tap(Screen.continueButton);
        // Read after the first press, when the order's own pay is already in, so that only the
        // strip's money is left to make a difference.
        var (logic, before) = (The.gameLogic, Coins);

        Tap(Screen.continueButton);
        Game.Until(() => The.gameLogic != logic);
        Assert.Equal(before + Publisher.Config.levelProgressionMoneyAmount, Coins);
    }

    /// <summary>
    /// Stops with the tasting still to come, which is what lets a test alter the drink or the guest
    /// first.
    /// </summary>
    private void Serve(int firstLevel = 1) => PlayUntil(() => Screen.open, new() { FirstLevel = firstLevel });

    private void Taste() => Game.Until(() => !The.gameLogic.cutscene);
}
