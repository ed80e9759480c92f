/*
 * Checks how menu screens replace, cover and close one another. The constructor puts three panels
 * under one root, registers them through MenuScreen.SetupMenuScreens and steps once, after which
 * they are switched off. The current menu and the list of screens are static, so the tests act on
 * single panels or on MenuScreen itself and compare both. A closed screen loses its open flag at
 * once, but its object goes off only after a delay.
 */
namespace Pulvero.Game.Tests;

public sealed class MenuScreenTests
{
    private readonly HeadlessHost host = new();
    private readonly Panel first = NewPanel("First"), second = NewPanel("Second"), dialog = NewPanel("Dialog");
    private readonly Runner runner = new();

    public MenuScreenTests()
    {
        // Without closePreviousMenu the dialog lies over the current screen and does not take its
        // place.
        dialog.closePreviousMenu = dialog.autoOrder = false;
        var root = new Element("Root").With(first, second, dialog, runner);
        MenuScreen.SetupMenuScreens(Scene.Add(root));
        host.Step();
    }

    [Fact]
    public void AScreenTakesThePlaceOfTheCurrentOneAndGoesBackToIt()
    {
        Assert.False(first.Object.Active);
        first.Open(true, true);
        second.Open(true, true);
        Assert.Equal((false, false, true), (first.open, first.canvasGroup.Interactable, second.open));

        MenuScreen.OpenPrevious();
        Assert.Equal((true, false), (first.open, second.open));
        Assert.Same(first, MenuScreen.currentMenu);
    }

    [Fact]
    public void ADialogLeavesTheScreenBeneathItOpenAndCurrent()
    {
        first.Open(true, true);
        dialog.Open(true, true);
        dialog.Close(true);

        Assert.True(first.open);
        Assert.Same(first, MenuScreen.currentMenu);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClosedScreenGoesOffInRealTimeUnlessItIsReopened(bool reopens)
    {
        // Game time stands still here, so the switch-off can only happen if it is counted in real
        // time. It falls between 0.15 s and 0.3 s after closing.
        Time.Scale = 0;
        first.Open(true, true);
        first.Close(true);
        host.Run(0.15f);
        Assert.True(first.Object.Active);

        // Reopening must cancel the pending switch-off; otherwise the open screen would vanish a
        // moment later.
        if (reopens)
            first.Open(true, true);
        host.Run(0.15f);
        Assert.Equal((reopens, reopens), (first.open, first.Object.Active));
    }

    [Fact]
    public void TheCurrentScreenCanCloseAndOpenAgainWithoutClosingItself()
    {
        runner.Run(first.OpenAfterClosedPrevious(true, true));
        Assert.True(first.open);

        // The panel is now its own predecessor: it closes first and opens again once that is over.
        // It must not be noted as its own previousMenu, or going back would lead to itself.
        runner.Run(first.OpenAfterClosedPrevious(true, true));
        Assert.False(first.open);
        host.Run(1);
        Assert.True(first.open && first.Object.Active);
        Assert.NotSame(first, first.previousMenu);
    }

    [Fact]
    public void OpeningByNameClosesEveryOtherScreenButSkipsTheCurrentOne()
    {
        first.Open(true, true);
        dialog.Open(true, true);
        // Opening by name also closes the dialog, which the ordinary way would have left alone.
        Assert.Same(second, MenuScreen.Open("Second", true));
        Assert.Equal([second], MenuScreen.screens.Where(screen => screen.open));

        // After Close the second panel still counts as current, so the request to open it is
        // skipped, returns null and leaves it closed.
        second.Close(false);
        Assert.Null(MenuScreen.Open(second, true));
        Assert.False(second.open);

        Assert.Null(MenuScreen.Open("Third", true));
        Assert.Equal(["Can't find menu screen Third"], host.Errors);
    }

    private static Panel NewPanel(string name) => new Panel().On(new Element(name).With(Animator.OpenClose(new(), new())));

    private sealed class Panel : MenuScreen;

    /// <summary>
    /// Runs the coroutines on an object that stays active while the panels go on and off.
    /// </summary>
    private sealed class Runner : Component;
}
