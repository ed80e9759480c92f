/*
 * Each test stops a headless game at the bar on the day with the most customers and measures what
 * the camera and the canvas then show. StopAtTheBusiestBar switches the automatic player off, so
 * that the test alone decides what is selected. OnScreen reduces an element and its parts to one
 * screen rectangle, and Overlaps compares two of those. World points are projected first, so that
 * both sides of a comparison lie in the same space.
 */
using System.Numerics;
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

/// <summary>What the view of the bar has to keep in sight and apart, on the busiest day.</summary>
public class BarViewTests : BarTest
{
    [Fact]
    public void EveryoneInTheLongestLineIsWhollyInView()
    {
        StopAtTheBusiestBar(new());
        Assert.Equal(PulveroInitializer.dayCustomerRhythm.Max(), Bar.barSceneCustomers.Count);

        // A customer is five high, and the head and the hanging hands stay within one of the middle.
        var box = from x in (int[])[-1, 1] from y in (int[])[0, 5] from z in (int[])[-1, 1] select new Vector3(x, y, z);
        foreach (var guest in Bar.barSceneCustomers)
        {
            foreach (var corner in box)
            {
                // Both viewport axes run from 0 to 1 across the screen, so a corner at X = 1.02 is
                // just past the right edge and fails.
                var seen = Camera.Main!.WorldToViewport(guest.Object.ToWorld(corner));
                Assert.True(seen is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }, $"{guest.Object.Name} reaches out to {seen}.");
            }
        }
    }

    [Fact]
    public void NoUpgradeArrowPokesIntoTheTakingsOfAnotherSlot()
    {
        var game = StopAtTheBusiestBar(new() { Coins = 100_000, BarLevel = 1 });
        // At least four widgets must be showing, or the pairs below would prove little. Four give
        // 4 × 3 = 12 ordered pairs, as each arrow has to clear the other's takings and the
        // reverse.
        var widgets = Screen.upgradeUiElements.Where(widget => widget.icon.Active).ToList();
        Assert.True(widgets.Count > 3);

        // Through a whole jump of the arrows.
        var pairs = (from one in widgets from other in widgets where one != other select (one, other)).ToList();
        for (var step = 0; step < 20; step++)
        {
            game.Run(0.05f);
            // The filter runs anew in each of the twenty steps, so takings count only while they
            // are shown.
            foreach (var (one, other) in pairs.Where(pair => pair.other.incomeProgressObject.IsActiveInScene))
            {
                // Rectangles that merely touch share an edge but no area, so one of the two sizes
                // is zero and they pass.
                var overlap = OnScreen(one.icon).Intersect(OnScreen(other.incomeProgressObject)).Size;
                Assert.False(overlap is { X: > 0, Y: > 0 }, $"{Name(one)}'s arrow is over {Name(other)}'s takings by {overlap}.");
            }
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void TheButtonsOverTheBarHideNoSlotNorEachOther(int barLevel, bool takingsWaiting)
    {
        var game = StopAtTheBusiestBar(new() { Coins = 100_000, BarLevel = barLevel });
        if (takingsWaiting)
        {
            ((HeadlessHost)App.Host).UtcNow += TimeSpan.FromHours(1);
            // Moving the clock on is not enough by itself: the game has to run before the claim
            // button can react to it.
            game.Run(1);
            Assert.True(Screen.adClaimButton.Object.Active);
            foreach (var widget in Screen.upgradeUiElements.Where(widget => widget.collectButton.IsActiveInScene))
            {
                var overlap = Overlaps(OnScreen(Screen.adClaimButton.Button), OnScreen(widget.collectButton));
                Assert.False(overlap, $"The fivefold collect hides {Name(widget)}'s takings.");
            }
        }

        foreach (var widget in Screen.upgradeUiElements.Where(widget => widget.Object.Active && !widget.representingUpgradable.IsAtLastLevel))
        {
            var slot = widget.representingUpgradable;
            // A slot that is selected already is left as it is, and its buttons are measured all
            // the same.
            if (Bar.selectedUpgradable != slot)
                slot.Select();
            game.Run(0.5f);
            var buttons = OnScreen(widget.upgradeButtonsContent);
            Assert.True(widget.upgradeButtonsContent.IsActiveInScene);

            foreach (var other in Screen.upgradeUiElements.Where(other => other.Object.Active))
            {
                var name = Name(other);
                foreach (var point in (SceneObject[])[other.representingUpgradable.Object, other.representingUpgradable.uiElementPoint])
                {
                    var seen = The.gameUI.canvas.ToScreen(point.Position);
                    Assert.False(buttons.Contains(seen), $"{Name(widget)}'s buttons stand over {name}.");
                }

                // The activity check has to come first, because OnScreen throws for an element
                // without any sized part.
                foreach (var part in (Element[])[other.incomeProgressObject, other.collectButton])
                    Assert.False(part.IsActiveInScene && Overlaps(buttons, OnScreen(part)), $"{Name(widget)}'s buttons hide {name}'s takings.");
            }

            foreach (var control in (Element[])[Screen.adClaimButton.Button, Screen.continueButton])
                Assert.False(control.IsActiveInScene && Overlaps(buttons, OnScreen(control)), $"{Name(widget)}'s buttons are over {control.Name}.");
        }
    }

    private static bool Overlaps(Rect one, Rect other) => one.Intersect(other).Size is { X: > 0, Y: > 0 };

    private static string Name(UpgradeUIElement widget) => widget.representingUpgradable.Object.Name;

    /// <summary>
    /// Adds up the customers of the days before the busiest to get the level to start from. With a
    /// rhythm of 2, 3, 5 the busiest day has index 2 and the game starts at level 2 + 3 = 5. On a
    /// tie IndexOf takes the earliest day.
    /// </summary>
    private static Playthrough StopAtTheBusiestBar(PlayOptions options)
    {
        var rhythm = PulveroInitializer.dayCustomerRhythm;
        var busiest = Array.IndexOf(rhythm, rhythm.Max());
        var game = Playthrough.Headless(options with { FirstLevel = rhythm[..busiest].Sum() });
        game.Until(() => Screen.open);
        game.Player.Enabled = false;
        game.Run(3);
        return game;
    }

    /// <summary>
    /// Projects all four corners of each sized part, since two would not bound a part that is
    /// turned, and returns the smallest upright rectangle round them all.
    /// </summary>
    private static Rect OnScreen(Element element)
    {
        var corners = (
            from part in element.AllBelow<Element>()
            where part.Size != Vector2.Zero
            let rect = part.Rect
            from corner in (Vector2[])[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)]
            select The.gameUI.canvas.ToScreen(part.ToWorld(new(corner, 0)))).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
