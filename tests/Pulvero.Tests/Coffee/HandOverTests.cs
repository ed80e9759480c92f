/*
 * Follows the finished cup from the player's counter into the customer's hand, where a different
 * object takes its place. PlayUntilDone stops at the state before scoring and leaves the automatic
 * player on. One test looks for a cup in every frame of the change, and the other compares the art
 * and the coffee's height on both cups and then watches the drink being finished.
 */
using System.Numerics;
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public sealed class HandOverTests : InterfaceTest
{
    private static JuiceGlass Held => The.world.customer.glass!;

    private static bool HeldFullSize => Held.Object.LocalScale.X >= 0.99f;

    [Fact]
    public void ACupIsInSightInEveryFrameFromDoneUntilTheCustomerHoldsIt()
    {
        PlayUntilDone();
        var frames = 0;
        for (; frames < 300 && !(Ui.levelCompleteScreen.open && HeldFullSize); frames++)
        {
            // The cup to look for changes when the level complete screen opens: before that it is
            // the player's, afterwards the customer's.
            var cup = Ui.levelCompleteScreen.open ? Held.Object : The.coffeeCup.Object;
            Assert.True(InSight(cup), $"No cup in sight {frames} frames after done, in {State}.");
            Game.Do(Wait.Frame);
        }

        // The upper bound also fails a hand-over that ran into the loop's limit of 300 frames, and
        // the lower one a cup that jumps across.
        Assert.InRange(frames, 30, 200);
    }

    [Fact]
    public void TheCustomerDrinksFromTheCupAsThePlayerLeftIt()
    {
        PlayUntilDone();
        // Taken before the hand-over, so that the shape the player made can be compared with the
        // one the customer holds.
        var made = The.coffeeCup.CurrentCoffeeArtShape!;
        Game.Until(() => Ui.levelCompleteScreen.open);

        var top = Held.Object.GetBelow<LatteTop>();
        var art = top.Object.GetBelow<CoffeeArtShape>();
        Assert.Same(made.selfTemplate, art.selfTemplate);
        Assert.Same(Paint(made), Paint(art));
        Assert.DoesNotContain(top.Object.AllBelow<Collider>(includeInactive: true), collider => collider.Enabled);

        // The art lies on the coffee, and the coffee is as high as the crema was.
        var surface = top.Object.GetBelow<MeshCollider>().Object;
        Assert.Equal(surface.Position.Y, Vector3.Lerp(Held.bottomPoint.Position, Held.topPoint.Position, Held.fillAmount).Y, 0.01f);
        Assert.InRange(art.Object.Position.Y - surface.Position.Y, 0, 0.02f);

        // Waits for the drinking to begin and then to end; the second wait alone would be over
        // before the first sip.
        Game.Until(() => The.world.customer.drinking);
        Game.Until(() => !The.world.customer.drinking);
        Assert.False(top.Object.Active);
        Assert.Equal(0, Held.fillAmount);
    }

    private static Texture? Paint(CoffeeArtShape art) => art.ArtRenderer.Material.GetTexture(CoffeeArtShape.PaintProperties[0]);

    /// <summary>Whether a fair share of a cup, taken as a ball round its middle, is on the screen.</summary>
    private static bool InSight(SceneObject cup)
    {
        var camera = Camera.Main!;
        // The ball scales with the cup: its middle lies 0.6 up the cup's own axis, and its radius
        // is 0.8.
        var (middle, radius) = (cup.Position + cup.Up * 0.6f * cup.WorldScale.Y, 0.8f * cup.WorldScale.X);
        var centre = camera.WorldToViewport(middle);
        var reach = Vector2.Distance(centre.AsVector2(), camera.WorldToViewport(middle + camera.Object.Right * radius).AsVector2());
        // The centre may lie outside the screen by half the ball's reach. With a reach of 0.2, X
        // may run from -0.1 to 1.1. A positive Z rules out a cup behind the camera.
        return centre.Z > 0 && Math.Abs(centre.X - 0.5f) < 0.5f + reach / 2 && Math.Abs(centre.Y - 0.5f) < 0.5f + reach / 2;
    }

    private void PlayUntilDone()
    {
        Game = Playthrough.Headless(new() { FirstLevel = 3 }, Files);
        Game.Until(() => State == GameLogic.GameState.CoffeeBeforeScore);
    }
}
