/*
 * Makes the looping clips of customers who greet, hold a glass, offer a plate, sit or stand in
 * line. Each method derives a few poses from a base pose and hands them with their times to Idle,
 * which closes the loop and adds the breathing. Times must rise through the list, including those
 * that Rocking fills in. The same pose at two successive times holds it still.
 */
using static Pulvero.Content.BodyPose;
using static Pulvero.Content.HandPose;
using static Pulvero.Content.Posing;

namespace Pulvero.Content;

/// <summary>What customers do while they wait.</summary>
internal static class IdleMoves
{
    /// <summary>The height of the seat that a sitting customer expects.</summary>
    private const float SeatHeight = 0.9f;

    /// <summary>
    /// The wave takes seven beats from 0.45 to 1.71, and has to be over before the next key at 2.4.
    /// The rest of the nine seconds is a patient shifting of weight.
    /// </summary>
    public static Clip Greeting(Figure figure)
    {
        var hello = Standing.Swayed(0.8f) with { Head = new(2, 0, -7) };
        var expectant = Standing with { GlassHand = OnHip, FreeHand = OnHip };
        return figure.Idle(9, [
            (0, Standing),
            .. Rocking(0.45f, 0.21f, 7, hello with { FreeHand = Waving(1) }, hello with { FreeHand = Waving(-0.8f) }),
            (2.4f, Standing), (3.6f, Standing.Swayed(-0.6f) with { Head = new(-4, 10, 3) }),
            (4.6f, expectant.Swayed(-0.8f)), (6, expectant.Swayed(0.8f)), (7.4f, expectant.Swayed(-0.5f)), (8.3f, Standing),
        ]).Saying(0.45f, voice => voice.PlayGreeting());
    }

    /// <summary>
    /// The pose needs its class name here, because this method hides the imported one.
    /// </summary>
    public static Clip Holding(Figure figure) =>
        figure.Idle(3, (0, BodyPose.Holding with { Head = new(-6, -10, 0) }), (1.5f, BodyPose.Holding.Swayed(0.5f)));

    public static Clip Offering(Figure figure)
    {
        var waiter = Standing with { GlassHand = WithPlate, FreeHand = OnHip };
        var showing = waiter.Swayed(-0.8f) with { FreeHand = Shrugging, Head = new(-4, -10, 8) };
        return figure.Idle(7, [
            (0, waiter), (0.5f, showing), (1.3f, showing.Raised(-0.04f)), (2, waiter), (3.4f, waiter.Swayed(0.7f)),
            .. Rocking(4.4f, 0.22f, 5, waiter with { FreeHand = Waving(1) }, waiter with { FreeHand = Waving(-0.8f) }),
            (6, waiter),
        ]).Saying(0.4f, voice => voice.PlayOffer());
    }

    public static Clip Sitting(Figure figure)
    {
        // The feet do not follow the hips, so a seated pose has to put them forward itself; -z is
        // to the front.
        var foot = new Vector3(0.04f, 0.2f, -0.68f);
        // Lowers the hips by 1.38 - 0.9 = 0.48 to meet the seat. A change to SeatHeight carries
        // through to this, but not to the feet or the hand on the lap.
        var seated = BodyPose.Holding with
        {
            Shift = new(0, SeatHeight - 1.38f, 0),
            GlassFoot = foot,
            FreeFoot = foot,
            FreeHand = OnLap,
        };
        var chatting = seated with { FreeHand = Shrugging, Head = new(3, 18, 5), FreeFoot = foot + new Vector3(0, 0.2f, -0.3f) };
        // Nothing sinks, since this loop repeats without the glass emptying. The hand is worked
        // out from the head of the seated pose, so a turned head would need a call of its own.
        var sipping = DrinkMoves.AtStraw(seated, sunk: 0);
        return figure.Idle(9, [
            (0, seated),
            .. Rocking(1, 0.5f, 4, chatting, chatting with { FreeHand = Shrugging.Moved(-0.2f, 0.15f), FreeFoot = foot }),
            (3.4f, seated), (5, seated with { Head = new(0, -15, 0) }), (5.6f, sipping), (7, sipping), (7.7f, seated),
        ]);
    }

    /// <summary>
    /// The order is what LineIndex selects by: 1 taps a foot and 4 bops.
    /// </summary>
    public static Clip[] InLine(Figure figure) =>
        [TappingAFoot(figure), Pondering(figure), LookingAround(figure), Bopping(figure)];

    /// <summary>
    /// Poses only move the feet and never turn them, which leaves the turn of this foot to the
    /// tapping. Twelve taps in 5.2 seconds make one about every 0.43.
    /// </summary>
    private static Clip TappingAFoot(Figure figure)
    {
        var pose = Standing.Swayed(1) with { GlassHand = OnHip, FreeHand = OnHip, FreeFoot = new(0.1f, 0, -0.15f) };
        return figure.Idle(5.2f, (0, pose), (1.6f, pose with { Head = new(0, 22, -4) }),
            (2.6f, pose with { Head = new(0, 22, -4) }), (3.4f, pose))
            .Pose(figure.FreeFoot, x: 10).Swing(figure.FreeFoot, x: 10, cycles: 12);
    }

    private static Clip Pondering(Figure figure)
    {
        var pose = Standing with { GlassHand = OnBelly, FreeHand = AtChin };
        return figure.Idle(
            6.1f, (0, pose.Swayed(-0.7f)), (2, pose.Swayed(-0.4f) with { Head = new(8, 12, 8) }), (4, pose.Swayed(0.7f)));
    }

    /// <summary>
    /// One hand pose does for both hands, as +x is away from the body for either. Left and right
    /// mirror each other in y and z, and each is held for over a second.
    /// </summary>
    private static Clip LookingAround(Figure figure)
    {
        var behind = new HandPose(new(0.42f, 1.95f, 0.55f), new(0, 0, 1));
        var pose = Standing with { GlassHand = behind, FreeHand = behind };
        var left = pose with { Chest = new(0, 10, 7), Head = new(3, 20, 4) };
        var right = pose with { Chest = new(0, -10, -7), Head = new(3, -20, -4) };
        return figure.Idle(
            6.8f, (0, pose), (0.9f, left), (2.2f, left), (3.4f, right), (4.8f, right), (5.8f, pose.Raised(-0.05f)));
    }

    private static Clip Bopping(Figure figure)
    {
        var (up, down) = (Fist.Moved(-0.2f, -0.15f, -0.15f), Fist.Moved(-0.15f, -0.55f, -0.15f));
        var pose = Standing.Raised(-0.06f);
        // Two bobs in 1.5 seconds give one to each side of the sway, so bobs and the 0.75 second
        // half of the loop must change together.
        return figure.Idle(1.5f, (0, pose.Swayed(1) with { GlassHand = up, FreeHand = down }),
            (0.75f, pose.Swayed(-1) with { GlassHand = down, FreeHand = up }))
            .Bob(figure.Hips, y: 0.04f, phase: 0.75f, cycles: 2);
    }
}
