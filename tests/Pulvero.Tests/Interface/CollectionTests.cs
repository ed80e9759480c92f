/*
 * Drives the skin collection and the inventory by taps, drags and back keys, and checks what their
 * cells show, what is saved and what is worn in the scene. Most tests stop at the main menu with
 * the automatic player off, change the save directly, and only then open a screen. Where an order
 * must be served, the player is switched on again. A restart is a new headless playthrough over
 * the same files, after which Save and the cells are read from the new game.
 */
using Pulvero.Content;
using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Game.GameLogic;
using static Pulvero.Workbench.CollectionErrands;

namespace Pulvero.Tests;

public sealed class CollectionTests : InterfaceTest
{
    /// <summary>
    /// The orders at these two levels differ in kind, and an order shows only two of the four
    /// skins, so the outfit test runs once at each.
    /// </summary>
    private const int CocktailLevel = 4, CoffeeLevel = 6;

    /// <summary>
    /// The position in this array is also the number of the tab that holds the skin: blender 0,
    /// hand 1, coffee machine 2, grinder 3. The saved names are compared in the same order.
    /// </summary>
    private static readonly Skin[] Outfit = [Blenders.Kitty, Hands.Dragon, CoffeeMachines.All[3], CoffeeGrinders.All[1]];

    private static GameSaveData Save => Var.gameSaveData;

    /// <summary>
    /// Works only while the skin collection is open, since the cast fails on inventory cells. It
    /// gives null if no cell is selected and throws if two are, so each use also checks that the
    /// selection is unique.
    /// </summary>
    private static string? InUse => Cells.Cast<CustomizeItem>().SingleOrDefault(cell => cell.selected)?.skinName;

    [Theory]
    [InlineData(CocktailLevel)]
    [InlineData(CoffeeLevel)]
    public void ChosenSkinsAreWornInThisOrderAndAfterARestart(int level)
    {
        StopAtMenu(level);
        Own(Outfit);
        Save.coffeeGamePlayUnlocked = true;
        Game.TapAndWatch(Ui.mainMenu.customButton);
        foreach (var (tab, skin) in Outfit.Index())
        {
            Game.ChooseTab(tab);
            Game.Choose(skin);
            Assert.Equal(skin.Name, InUse);
        }

        Game.LeaveCollection();
        ServeInOutfit();

        // Only what reached the shared files survives this start, so the names below are those
        // that were stored, not those left in memory.
        Game = Playthrough.Headless(files: Files);
        Assert.Equal(Outfit.Select(skin => skin.Name),
            [Save.blenderSkinName, Save.handSkinName, Save.coffeeMachineSkinName, Save.coffeeGrinderSkinName]);
    }

    [Fact]
    public void MissingSkinsAndLockedCoffeeCannotBeChosenNorSeen()
    {
        StopAtMenu();
        // Owning every machine while coffee stays locked shows that the lock alone closes the
        // third tab. No blender is added, so only the first cell of the first tab can be chosen.
        Own(CoffeeMachines.All);
        Game.TapAndWatch(Ui.mainMenu.customButton);
        Assert.Equal([true, false, false, false], Cells.Take(4).Select(cell => cell.clickable));
        Assert.DoesNotContain(Cells.Skip(1).Take(3), ShowsAnItem);
        // The tap lands on the cell of a missing blender and must leave the worn one in use.
        Game.TapAndWatch((Control)Cells[1].Object);
        Assert.Equal(Blenders.Beach.Name, InUse);

        Game.ChooseTab(2);
        Assert.DoesNotContain(Cells, cell => cell.clickable);
        Assert.DoesNotContain(Cells, ShowsAnItem);
        Assert.Null(InUse);
    }

    [Fact]
    public void TheInventoryShowsNothingOfWhatIsMissing()
    {
        StopAtMenu();
        Game.TapAndWatch(Ui.mainMenu.inventoryButton);
        for (var tab = 0; tab < Ui.inventoryScreen.tabs.Count; tab++)
        {
            Game.ChooseTab(tab);
            var empty = Cells.Cast<InventoryItem>().Where(cell => !cell.clickable).ToList();
            // Without a missing item in the tab, the checks below would pass without looking at
            // anything.
            Assert.NotEmpty(empty);
            Assert.DoesNotContain(empty, ShowsAnItem);
            Assert.All(empty, cell => Assert.Equal(
                (The.resources.sprites.emptyItem, cell.inActiveColor, true), (cell.icon.Sprite, cell.icon.Color, cell.icon.Enabled && cell.icon.IsActiveInScene)));
        }
    }

    [Fact]
    public void ADeclinedHandIsOnlyTriedOnUntilItIsClaimedForAnAdvert()
    {
        StopAtMenu();
        Own(Hands.Dragon);
        // The hand is now both owned and listed as declined. Choosing it marks its cell as in use,
        // but the save and the hand in the scene keep the former skin until the advert has been
        // watched.
        Save.skippedProgressionRewards.Add(new(Hands.Dragon));
        var worn = Save.handSkinName;
        Game.TapAndWatch(Ui.mainMenu.customButton);
        Game.ChooseTab(1);
        Game.Choose(Hands.Dragon);
        var cell = (CustomizeItem)CellOf(Hands.Dragon)!;
        Assert.Equal(Hands.Dragon.Name, InUse);
        Assert.Equal((worn, false), (Save.handSkinName, IsWorn(Hands.Dragon)));
        Assert.True(cell.watchAdButton.Object.IsActiveInScene && cell.inUseText.IsActiveInScene);

        // The wait outlasts the advert by a second, so that the claim has been made when the save
        // is read.
        Game.TapAndWatch(cell.watchAdButton.Button, HouseAdvert.Seconds + 1);
        Assert.Equal((Hands.Dragon.Name, true), (Save.handSkinName, IsWorn(Hands.Dragon)));
        Assert.False(cell.watchAdButton.Object.Active);
        Assert.Equal(Hands.Dragon.Name, InUse);

        Game = Playthrough.Headless(files: Files);
        Assert.Equal(Hands.Dragon.Name, Save.handSkinName);
        Assert.DoesNotContain(new SavedUnlockable(Hands.Dragon), Save.skippedProgressionRewards);
    }

    [Fact]
    public void TheWornBlenderStaysInUseWhenTheSettingsChangeItsPicture()
    {
        // The collection is opened once at gore level 2, so that its cells exist with their first
        // pictures before level 0 calls for the safe icon. The selection must not depend on the
        // picture.
        StopAtMenu(gore: 2);
        Game.TapAndWatch(Ui.mainMenu.customButton);
        Game.LeaveCollection();
        Game.OpenSettings();
        Game.ChooseGore(0);
        PressBack();
        Game.Run(1);

        Game.TapAndWatch(Ui.mainMenu.customButton);
        Assert.Equal(Blenders.Beach.Name, InUse);
        Assert.All(Ui.customScreen.selectedItem!.icons, icon => Assert.Same(Blenders.Beach.safeIcon, icon.Sprite));
    }

    [Fact]
    public void DraggingScrollsWithoutChoosing()
    {
        StopAtMenu();
        Own(Blenders.Diner);
        Game.TapAndWatch(Ui.mainMenu.customButton);
        var start = ((Control)CellOf(Blenders.Diner)!.Object).FindPressPoint()!.Value;
        // Taking the height from the settings button and X from the starting point makes the drag
        // purely vertical.
        var up = Ui.canvas.ToScreen(Ui.mainMenu.settingsButton.Position) with { X = start.X };
        Gestures.Press(start);
        // Six moves, at shares 0 to 0.25 of the way, with 0.03 seconds run before each, so that
        // the game sees a drag over several frames and not one jump.
        for (var share = 0f; share < 0.3f; share += 0.05f)
        {
            Game.Run(0.03f);
            Gestures.MoveTo(System.Numerics.Vector2.Lerp(start, up, share));
        }

        Gestures.Release();
        Game.Run(2);
        // The list must have moved by at least 150 and, within a tolerance of 1, not beyond its
        // range. The drag began on a blender that is owned, so a release taken for a tap would
        // have changed the skin in use.
        Assert.InRange(Ui.customScreen.scrollRect.Scroll, 150, Ui.customScreen.scrollRect.ScrollRange + 1);
        Assert.Equal(Blenders.Beach.Name, InUse);
    }

    [Fact]
    public void WonItemsAppearAndAGuestsIngredientsOnlyOnceServed()
    {
        // The order matches the inventory's tabs, as the index of each prize is used to choose its
        // tab below: ingredient 0, cup 1, decoration 2.
        IUnlockable[] prizes =
        [
            Ingredients.All.First(item => item.Source == IngredientSource.Wheel).Definition,
            CoffeeCups.All[^1], // The next order is a coffee, so the glasses make way for the cups.
            Decorations.Set3D.AllUnlockables.First(tag => tag.Name == nameof(Decorations.Hibiscus)),
        ];
        StopAtMenu(level: 5);
        var guests = The.world.GetVegetablesForStageIdx(0).Where(item => item.isSpecial).ToList();
        Game.TapAndWatch(Ui.mainMenu.inventoryButton);
        Assert.NotEmpty(guests);
        // CellOf finds nothing for an item that has no cell, so guests and the prize ingredient
        // must be absent here, not merely greyed out.
        Assert.All(guests.Append(prizes[0]), item => Assert.Null(CellOf(item)));
        Game.LeaveCollection();

        prizes.ForEach(Save.ClaimUnlockable);
        // The prizes are claimed straight into the save, but the guests' ingredients have to be
        // earned by serving, so the player takes over for one order.
        Game.Player.Enabled = true;
        Game.Play(1);
        Game.StopAtMainMenu();
        Game.TapAndWatch(Ui.mainMenu.inventoryButton);
        Assert.All(guests, item => Assert.NotNull(CellOf(item)));
        foreach (var (tab, prize) in prizes.Index())
        {
            Game.ChooseTab(tab);
            Assert.NotNull(CellOf(prize));
        }
    }

    /// <summary>
    /// The same presses are tried at few and at many frames per second, because the steps of a
    /// transition fall differently between them.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void HurriedBackKeysLeadOnceToAnUncoveredMenu(float framesPerSecond)
    {
        PlayUntil(() => Ui.mainMenu.open, new() { FirstLevel = CocktailLevel, FramesPerSecond = framesPerSecond });
        Game.Run(1);
        foreach (var button in new[] { Ui.mainMenu.customButton, Ui.mainMenu.inventoryButton })
        {
            // Only 0.1 seconds pass after the tap, so the back key comes while the screen is still
            // opening. It must be ignored: a second later the collection is open and uncovered.
            Game.TapAndWatch(button, 0.1f);
            PressBack();
            Game.Run(1);
            Assert.True(MenuScreen.currentMenu is CollectionScreen { open: true } && Ui.shutterUI.isOpen);
            Assert.False(Ui.currency.Object.Active);

            // The second press comes 0.1 seconds after the first, while the screen is already
            // closing. Both together must lead back just once, leaving the main menu as the only
            // active screen.
            PressBack();
            PressBack();
            Game.Run(1.5f);
            Assert.Equal([Ui.mainMenu], MenuScreen.screens.Where(screen => screen.Object.Active));
            Assert.True(Ui.shutterUI.isOpen && Ui.currency.Object.Active && Ui.inGameTutorial.Active);
        }
    }

    [Fact]
    public void TheInventoryLeadsBackToTheBarThatItWasOpenedFrom()
    {
        StopAtMenu();
        var bar = MenuScreen.GetMenuScreen<BarUpgradeScreen>();
        Game.TapAndWatch(Ui.mainMenu.barButton, 2);
        // The second round checks that the way back to the bar still holds after it has been used
        // once.
        for (var visit = 0; visit < 2; visit++)
        {
            Game.TapAndWatch(bar.inventoryButton);
            Game.TapAndWatch(Gestures.Pressable(Ui.inventoryScreen, UiSymbols.Back.Name), 3);
            Assert.True(Gestures.CanPress(bar.settingsButton) && Ui.currency.Object.Active);
        }

        Game.TapAndWatch(bar.continueButton, 2);
        Assert.True(Ui.mainMenu.open);
    }

    /// <summary>
    /// Looks at the hand in the scene and not at the save, so that a skin only tried on in the
    /// collection does not count.
    /// </summary>
    private static bool IsWorn(HandSkin hand) => The.hand.skin.GetNulled()?.rewardDisplayName == hand.rewardDisplayName;

    /// <summary>Whether any picture in the cell belongs to an item, rather than to the cell.</summary>
    private static bool ShowsAnItem(CollectionCell cell)
    {
        var catalogue = The.resources;
        IEnumerable<IUnlockable> all =
        [
            .. catalogue.blenderSkins, .. catalogue.handSkins, .. catalogue.coffeeMachineSkins, .. catalogue.coffeeGrinderSkins,
            .. catalogue.vegetables, .. catalogue.juiceGlasses, .. catalogue.templates.decorations3D.AllUnlockables,
        ];
        // Both icons and shadows count, since a silhouette would give a missing item away too.
        // Glasses are looked for separately, by their own component, as they need not be drawn
        // with an Image.
        var pictures = all.SelectMany(item => new[] { item.GetIconSprite(), item.GetShadowSprite() }).ToHashSet();
        return cell.Object.AllBelow<Image>().Exists(image => image.Enabled && pictures.Contains(image.Sprite))
            || cell.Object.AllBelow<UIGlass>().Count > 0;
    }

    private void StopAtMenu(int level = CocktailLevel, int? gore = null)
    {
        PlayUntil(() => Ui.mainMenu.open, new() { FirstLevel = level, Gore = gore });
        // Lets the menu finish appearing, so that the first tap of a test is not lost.
        Game.Run(1.5f);
    }

    private void ServeInOutfit()
    {
        // PlayUntil left the player off, and without it the order would never be served.
        Game.Player.Enabled = true;
        Game.Until(() => State is GameState.Gameplay or GameState.CoffeeFill);
        Game.Run(1);
        Skin[] worn = The.world.IsCocktailOrder
            ? [The.blender.skin, The.hand.skin]
            : [The.coffeeMachine.skin, The.coffeeGrinder.skin];
        // Skins are matched by display name. Only the pair that the current kind of order uses is
        // looked at.
        Assert.All(worn, skin => Assert.Contains(Outfit, chosen => chosen.rewardDisplayName == skin.rewardDisplayName));
        Game.Until(() => Ui.levelCompleteScreen.open);
    }
}
