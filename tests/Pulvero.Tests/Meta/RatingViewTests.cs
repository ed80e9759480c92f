/*
 * Checks where guests, the coffee cup and the order card's art land on the screen while a drink is
 * rated. PlayUntilRated brings the game to the score, and the box helpers then project world or
 * canvas points to shares of the screen, from 0 to 1 on each axis. Comparing shares keeps the
 * checks independent of the window's size, and pixels come in only where legibility is the point.
 */
using System.Numerics;
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

/// <summary>What the rating shows round the customer, in screen pixels.</summary>
public sealed class RatingViewTests : InterfaceTest
{
    private static LevelCompleteScreen Screen => Ui.levelCompleteScreen;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void NoGuestInLineIsCutByTheEdgeOfThePicture(int level)
    {
        PlayUntilRated(level);
        var waiting = The.world.customers.Where(guest => guest != The.world.customer).ToList();
        // Without this, a level with nobody waiting would pass the loop unchecked.
        Assert.NotEmpty(waiting);

        var camera = Camera.Main!;
        foreach (var guest in waiting)
        {
            // A figure is 5 high and, arms and all, 2 wide.
            var (feet, size) = (guest.Object.Position, guest.Object.WorldScale.X);
            var middle = feet + Vector3.UnitY * 2.5f * size;
            // Half the width is 1 at full scale, so one step along the camera's right vector each
            // way, times the scale, gives the outer sides.
            float[] sides = [.. new[] { -1f, 1f }.Select(side =>
                camera.WorldToViewport(middle + camera.Object.Right * side * size).X)];
            // Sides at -0.05 and 0.1 straddle the edge and fail. At -0.2 and -0.05 the guest is
            // wholly out of the picture, which is allowed.
            Assert.False(sides.Min() < 0 && sides.Max() > 0, $"{guest.Name} stands across the left edge.");
            Assert.False(sides.Min() < 1 && sides.Max() > 1, $"{guest.Name} stands across the right edge.");
        }
    }

    [Fact]
    public void ACoffeesOwnCupHasAPlaceOfItsOwn()
    {
        PlayUntilRated(level: 6);
        var cup = CupBox();

        var margin = new Vector2(40) / Canvas.StandardSize;
        // The margin is 40 canvas units turned into a share, to match the cup's box.
        var inside = new Rect(margin, Vector2.One - margin);
        Assert.True(inside.Contains(cup.Min) && inside.Contains(cup.Max), $"The cup, at {cup}, is too near the edge.");
        Image[] others =
        [
            Screen.levelHeader.FindAbove<Image>()!, Screen.phraseAnimator.Object.GetBelow<Image>(),
            .. Screen.ratingStars.Select(star => star.Object.GetBelow<Image>()),
        ];
        foreach (var other in others)
            Assert.False(Overlap(cup, Core(BoxOf(other))), $"The cup, at {cup}, stands over {other.Name} at {BoxOf(other)}.");

        // Nor is it in the way of the customer's hands, whichever way they cheer. The free hand is posed on the other side.
        var figure = The.world.customer.Object.FindDescendant("Figure")!;
        var (free, holding) = (figure.FindDescendant("Free hand")!, figure.FindDescendant("Glass hand")!);
        // The hands move while the customer cheers, so one frame proves nothing; 150 are looked at
        // in turn.
        for (var frame = 0; frame < 150; frame++)
        {
            // Flipping X in the figure's own space mirrors the hand across the body whichever way
            // the figure faces. In world space it would mirror across the world's origin.
            var freeHand = figure.ToWorld(figure.ToLocal(free.Position) * new Vector3(-1, 1, 1));
            foreach (var (hand, at) in new[] { ("free", freeHand), ("holding", holding.Position) })
            {
                var seen = Camera.Main!.WorldToViewport(at).AsVector2();
                Assert.False(cup.Contains(seen), $"The {hand} hand, at {seen}, is behind the cup at {cup}.");
            }

            Game.Do(Wait.Frame);
        }
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(1, false)]
    public void ACoffeeCardShowsItsArtLargeEnoughToTellOneFromAnother(int level, bool isCoffee)
    {
        PlayUntilRated(level);
        var art = Screen.glassCard.artIcon;

        Assert.Equal(isCoffee, art.IsActiveInScene);
        if (isCoffee)
        {
            Assert.Same(The.world.level.coffeeStage!.coffeeArt.orderCardIcon, art.Sprite);
            // BoxOf gives a share, so the screen's width turns it back into pixels.
            Assert.InRange(BoxOf(art).Size.X * App.Host.ScreenSize.X, 50, 100);
        }
    }

    /// <summary>The middle of a box, which a star or a turned picture fills; their corners are bare.</summary>
    private static Rect Core(Rect box) => new(box.Min + box.Size * 0.15f, box.Max - box.Size * 0.15f);

    /// <summary>
    /// Boxes that merely touch do not overlap: if one ends at 0.3 where the other begins, their
    /// intersection has no width.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { } both && both.Min.X < both.Max.X && both.Min.Y < both.Max.Y;

    /// <summary>The box round a cup's body and handle, as a share of the screen.</summary>
    private static Rect CupBox()
    {
        var (cup, canvas) = (The.coffeeCup.Object, Screen.Object.FindAbove<Canvas>()!);
        // Twelve points, 30 degrees apart, ring the body at its foot and at its rim. The handle
        // sticks out beyond the ring and gets a point of its own.
        var points = from height in new[] { 0f, 1.3f }
                     from angle in Enumerable.Range(0, 12)
                     let turn = angle * MathF.Tau / 12
                     select canvas.ToScreen(cup.ToWorld(new(MathF.Cos(turn) * 0.9f, height, MathF.Sin(turn) * 0.9f))) / App.Host.ScreenSize;
        return Around([.. points, canvas.ToScreen(cup.ToWorld(new(1.45f, 0.7f, 0))) / App.Host.ScreenSize]);
    }

    private static Rect BoxOf(Element element)
    {
        var canvas = element.FindAbove<Canvas>()!;
        var rect = element.Rect;
        // All four corners are needed, because a turned element may reach furthest at the two that
        // Min and Max leave out.
        return Around([.. new[] { rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y) }
            .Select(corner => canvas.ToScreen(element.ToWorld(new(corner, 0))) / App.Host.ScreenSize)]);
    }

    /// <summary>
    /// Takes the smallest and largest X and Y separately, so the corners need not be points of the
    /// array. An empty array would throw.
    /// </summary>
    private static Rect Around(Vector2[] points) =>
        new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private void PlayUntilRated(int level)
    {
        PlayUntil(() => Screen.levelCompleteStage == LevelCompleteScreen.LevelCompleteStage.Score, new() { FirstLevel = level });
        // One more second of play lets the screen move on from the very start of the score stage.
        Game.Run(1);
    }
}
