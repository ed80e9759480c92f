/*
 * Tests the lucky wheel from its layout to its payout, mostly through helpers of the base class
 * that open a wheel, spin it and wait for the prize. What the player owns is set before the wheel
 * opens, because that decides which prizes are laid out. Tests compare the coins or the saved
 * skins from before a spin with those after it, so that a prize paid twice or not at all shows up.
 */
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public sealed class LuckyWheelTests : WheelTest
{
    [Fact]
    public void The_first_wheel_lands_on_the_orange_which_survives_closing_the_window()
    {
        PlayUntil(() => Screen.open, new() { FirstLevel = 2 });
        Game.Run(1.5f);
        Assert.Equal(["Cucumber", "Orange", "Pineapple"], Items);
        Assert.Single(Wheel.randomUnlockables.OfType<FreeSpinUnlockable>());
        // Copied, because the saved list itself grows with the prize.
        var owned = Save.unlockedSkinsAll.ToList();

        var prize = Spin(Screen.luckyWheelTapController);
        Assert.Equal("ORANGE", Wheel.vegetableUnlockedText.Text);

        // A second game over the same files stands for closing the window right after the spin:
        // the prize was never claimed with a tap, yet it must be in the save.
        Playthrough.Headless(files: App.Host.Files);
        Assert.Equal([.. owned, new(prize)], Save.unlockedSkinsAll);
        Assert.True(Save.unlockedSkinsForInventory.Holds(prize));
    }

    [Fact]
    public void Only_the_order_before_a_wheel_foresees_it()
    {
        var (logic, foreseen) = ((GameLogic?)null, new List<bool>());
        PlayUntil(() =>
        {
            // The condition runs many times during a visit, so the current logic is remembered and
            // each visit adds one entry. Two orders come before the first wheel, and only the
            // second may announce it.
            if (The.gameLogic is { } now && now != logic && now.currentGameState == GameLogic.GameState.MainMenu)
                (logic, foreseen) = (now, [.. foreseen, Ui.levelCompleteScreen.levelUnlockProgression.LeadsToWheelNext()]);
            return Screen.open;
        });

        Assert.Equal([false, true], foreseen);
    }

    [Theory]
    [InlineData("Orange Cucumber", "Pineapple ChocolateWhite Rose")]
    [InlineData("Orange Cucumber ChocolateWhite", "Pineapple Rose MoneyUnlockable")]
    public void Free_spins_follow_the_script_and_fill_up_with_money(string owned, string expected)
    {
        OpenWheel(() => Own(owned.Split(' ')));
        var (coins, won) = (Coins, new List<IUnlockable>());
        for (var spin = 1; spin <= 3; spin++)
        {
            // The button is pressed once. Claiming a prize makes the next free spin start by
            // itself, so the later rounds just wait for theirs.
            won.Add(spin == 1 ? Spin(Screen.spinButton) : AwaitPrize());
            Assert.Equal($"{spin} of 3", Screen.freeSpinNumberText.Text);
            Tap(Screen.claimButton);
        }

        Game.Until(() => Screen.buttonsInteractable);
        // With orange and cucumber owned, three scripted ingredients remain for three spins. Once
        // the white chocolate is owned too, only two remain and the third spin pays money.
        Assert.Equal(expected.Split(' '), won.Select(prize => prize.GetNameOfUnlockable()));
        // Money goes to the wallet and must not be listed among the unlocked skins.
        Assert.All(won, prize => Assert.Equal(!prize.IsMoney(), Save.unlockedSkinsAll.Holds(prize)));
        Assert.Equal(coins + won.Sum(prize => prize.GetUnlockablePrice()), Coins);
        Assert.Equal(LuckyWheel.LuckyWheelStyle.Mega, Wheel.style);
    }

    [Fact]
    public void With_every_ingredient_owned_it_pays_money_and_only_once()
    {
        OpenWheel(() => The.resources.vegetables.ForEach(Save.ClaimUnlockable));
        Assert.Empty(Items);
        var coins = Coins;
        var prize = Assert.IsType<MoneyUnlockable>(Spin(Screen.spinButton));
        Assert.Equal($"+{prize.amount}", Wheel.moneyEarnedText.Text);

        Tap(Screen.claimButton);
        // Calls the handler a second time, past any lock on the button, to show that the prize is
        // paid once even then.
        Screen.ClaimButton_OnClick();
        Game.Until(() => Screen.buttonsInteractable);
        Game.Run(3);

        // The advert's button now lies where these two did.
        Assert.False(Screen.claimButton.BlocksHits || Screen.spinButton.BlocksHits);
        Assert.Equal(coins + prize.amount, Coins);
    }

    [Fact]
    public void Each_customer_brings_their_wheel_with_the_same_layout_for_the_level()
    {
        OpenWheel();
        var layout = Wheel.randomUnlockables;
        foreach (var customer in Enum.GetValues<CustomerType>())
        {
            The.gameLogic.OpenRewardLuckyWheel(customer, LuckyWheel.LuckyWheelStyle.Normal2);
            Game.Run(0.1f);
            // `Single` also proves that opening a customer's wheel removed the one before it. The
            // layout is compared entry by entry with the first, so it may not depend on the
            // customer.
            Assert.Equal(customer, Assert.Single(The.world.luckyWheelPoint.AllBelow<LuckyWheel>()).wheelCustomerType);
            Assert.Equal(layout, Wheel.randomUnlockables);
        }
    }

    [Fact]
    public void The_authored_path_is_the_configurations_default()
    {
        PlayUntilMainMenu();
        // Compares the two as text, so a change to the path has to be made in the default string
        // as well, down to the order and format of its JSON.
        Assert.Equal(new NevkoGameConfig().jsonLuckyWheelUnlockPath, The.resources.luckyWheelUnlockPath.GenerateJSON());
    }

    [Fact]
    public void Every_prize_has_a_translated_name()
    {
        PlayUntil(() => Ui.mainMenu.open, new() { FirstLevel = 1, Language = DeviceLanguage.Russian });
        var all = The.resources;
        IUnlockable[] prizes =
        [
            .. all.vegetables, .. all.handSkins, .. all.blenderSkins, .. all.juiceGlasses, .. all.coffeeCups,
            .. all.coffeeGrinderSkins, .. all.coffeeMachineSkins,
            .. all.GetFilteredDecorationSkins(true), .. all.GetFilteredDecorationSkins(false),
        ];
        // Russian names are written in Cyrillic, so a single Latin letter gives away a missing
        // translation. The decorations are fetched with both values of the filter to cover the two
        // sets.
        Assert.All(prizes, prize => Assert.DoesNotMatch("[A-Za-z]", prize.GetShownName()));
    }
}
