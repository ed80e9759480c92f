/*
 * Plays the bonus wheel that follows a first, ordinary spin, and checks its prizes, texts and
 * exits against the save and the screen. OpenMegaWheel, from the base class, reaches that wheel by
 * spinning and claiming once. Each advert spin then goes through Spin, which returns the prize,
 * and a tap on the claim button readies the next.
 */
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public sealed class MegaWheelTests : WheelTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 6)]
    public void It_gives_the_configured_spins_and_the_save_holds_exactly_what_they_showed(int configured, int spins)
    {
        OpenMegaWheel(() => Publisher.Config.megaLuckyWheelSpinCount = configured);
        // Taken once the opening spin is claimed, so that just the advert spins below are added to
        // it.
        var (coins, owned) = (Coins, Save.unlockedSkinsAll.ToList());
        for (var spin = 0; spin < spins; spin++)
        {
            var prize = Spin(Screen.spinAdButton.Object);
            if (prize is MoneyUnlockable money)
                coins += money.amount;
            else
                owned.Add(new(prize));
            Tap(Screen.claimButton);
        }

        AwaitNextCustomer();
        // Starts the game again on the same files, so that the checks read what was saved and not
        // what was left in memory.
        Playthrough.Headless(files: App.Host.Files);
        Assert.Equal(coins, Coins);
        Assert.Equal(owned, Save.unlockedSkinsAll);
    }

    [Fact]
    public void An_ingredient_is_named_in_capitals_and_a_skin_as_its_title_is_written()
    {
        PlayUntil(() => Ui.mainMenu.open, new() { FirstLevel = 1, Language = DeviceLanguage.Spanish });
        Publisher.Config.megaLuckyWheelSpinCount = 6;
        The.gameLogic.OpenRewardLuckyWheel(CustomerType.Normal, LuckyWheel.LuckyWheelStyle.Normal1);
        Game.Run(1.5f);
        Spin(Screen.spinButton);
        Assert.Equal("NARANJA", Wheel.vegetableUnlockedText.Text);
        Tap(Screen.claimButton);
        Game.Until(() => Screen.buttonsInteractable);

        var prize = Spin(Screen.spinAdButton.Object);
        // The spin above is number 1, so at most five follow and the six configured are not
        // exceeded. The type check below fails if none gave a skin.
        for (var spin = 1; prize is not Skin && spin < 6; spin++)
        {
            Tap(Screen.claimButton);
            prize = Spin(Screen.spinAdButton.Object);
        }

        Assert.IsAssignableFrom<Skin>(prize);
        Assert.Equal(prize.GetShownName(), Wheel.vegetableUnlockedText.Text);
        // Guards the check above: a title written in capitals anyway could not tell the two styles
        // apart.
        Assert.NotEqual(prize.GetShownName().ToUpperInvariant(), Wheel.vegetableUnlockedText.Text);
    }

    [Fact]
    public void A_closed_advert_spins_nothing_and_lets_the_player_leave_at_once()
    {
        OpenMegaWheel();
        Game.Do(Gestures.Tap(Screen.luckyWheelTapController));
        Gestures.InFront<HouseAdvert>()!.Close();
        Game.Run(0.1f);

        Assert.Equal(0, Wheel.megaSpinTimes);
        Assert.True(Screen.noThanksButton.Active);
        Assert.True(Screen.spinAdButton.checkingForAd);
        Tap(Screen.noThanksButton);
        AwaitNextCustomer();
    }

    [Theory]
    [InlineData(false, new[] { UnlockableType.Blender })]
    [InlineData(true, new[] { UnlockableType.CoffeeGrinder, UnlockableType.CoffeeMachine })]
    public void It_offers_a_hand_a_blender_and_a_third_skin_that_no_other_reward_gives(bool hasCoffee, UnlockableType[] third)
    {
        OpenMegaWheel(() => Save.coffeeGamePlayUnlocked = hasCoffee);
        // Distinct counts a skin once however many pieces show it. Sorting by type puts the hand
        // first and then the blender; without coffee the third is another blender, giving Hand,
        // Blender, Blender.
        var skins = Wheel.randomUnlockables.OfType<Skin>().Distinct().OrderBy(skin => skin.GetTypeOfUnlockable()).ToList();

        Assert.Equal([UnlockableType.Hand, UnlockableType.Blender], skins[..2].Select(skin => skin.GetTypeOfUnlockable()));
        Assert.Contains(skins[2].GetTypeOfUnlockable(), third);
        Assert.DoesNotContain(skins, The.resources.IsUnlockableUnlocked);
        Assert.DoesNotContain(skins, The.resources.IsUnlockableInProgressionPath);
        Assert.DoesNotContain(skins, The.resources.IsUnlockableInRandomOfferPath);
    }

    [Fact]
    public void Skins_take_turns_and_come_round_again()
    {
        OpenMegaWheel();
        var hands = The.resources.GetFilteredHandSkins(false).FindAll(hand =>
            !The.resources.IsUnlockableInProgressionPath(hand) && !The.resources.IsUnlockableInRandomOfferPath(hand));
        // With hands A, B and C the wheel must show A, B, C and then A again, each refill moving
        // it on by one.
        foreach (var hand in hands.Append(hands[0]))
        {
            Assert.Contains(hand, Wheel.randomUnlockables);
            Wheel.ShowFirstMegaWheelItems();
        }
    }

    [Fact]
    public void Without_any_weight_it_still_lands_on_a_prize()
    {
        OpenMegaWheel();
        // The one money prize, in slot 4, weighs 0, so a price of 70 shows that the wheel chose it
        // over the free spins around it.
        for (var i = 0; i < LuckyWheel.TOTAL_WHEEL_PIECES; i++)
            Wheel.randomUnlockables[i] = i == 4 ? new MoneyUnlockable(70, luckyWheelWeight: 0) : new FreeSpinUnlockable();

        Assert.Equal(70, Spin(Screen.spinAdButton.Object).GetUnlockablePrice());
    }
}
