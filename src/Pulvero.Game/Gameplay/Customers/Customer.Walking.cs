/*
 * Moves a customer in, out and about the bar. ComeIn and BringOffer both lead to WalkIn, which
 * places the figure at the start, waits if it is held, walks it to spawnPosition and turns it to
 * spawnEulers. GoAway runs Leave, which ends by switching the object off. All walks go through
 * WalkTo and all turns through SetDirection, which keeps the direction field in step with the
 * rotation.
 */
namespace Pulvero.Game;

// Headings are degrees about the vertical. A customer faces local -z, so a heading points back the way they came.
public sealed partial class Customer
{
    private const float EntranceHeading = -70;
    private const float ExitHeading = -110;

    /// <summary>
    /// An offset from the place in the line, not a point in the scene; wayOut is likewise added to
    /// where the customer stands.
    /// </summary>
    private static readonly Vector3 usualEntrance = new(-10, 0, 5);
    private static readonly Vector3 wayOut = new(30, 0, 10);

    public bool autoComeIn = true;

    /// <summary>Holds the walk-in at its starting point.</summary>
    public bool waitToAutoComeIn;

    public bool moving;
    public float walkSpeed = 8;
    /// <summary>
    /// The heading last set, from which the next turn starts.
    /// </summary>
    public float direction;
    public Vector3 endWalkPosition;
    public Vector3 spawnPosition;
    public Vector3 spawnEulers;

    private Sequence? turn;

    /// <summary>The Euler angles of someone who stands on that spot and looks the way it points.</summary>
    public static Vector3 FacingOn(SceneObject spot) => new(0, spot.Euler.Y + 180, 0);

    /// <summary>Walks in from there to where the customer now stands.</summary>
    public void ComeIn(Vector3 fromPosition, bool useLocalRotation, float startRotation)
    {
        // The present place is the goal, so it is saved before WalkIn moves the figure to the
        // start. spawnEulers is not set here and must hold the final facing before the walk ends.
        spawnPosition = Object.Position;
        Run(WalkIn(fromPosition, useLocalRotation, startRotation));
    }

    public void GoAway(bool haveGlass) => Run(Leave(haveGlass));

    public void ResetPositionAndRotation(Vector3 pos, Vector3 eulers)
    {
        Object.Euler = eulers;
        Object.Position = pos;
    }

    public void TurnToDirection(float newDirection, bool useLocalRotation)
    {
        // Two turns at once would both write the rotation, so the newer one replaces the older and
        // goes on from the heading reached so far.
        turn?.Stop();
        turn = Run(Turn(direction));

        Steps Turn(float from)
        {
            yield return Wait.Tween(0.5f, Curves.smooth, s =>
                SetDirection(Num.LerpAngle(from, newDirection, s), useLocalRotation));
        }
    }

    public void SetDirection(float newDirection, bool useLocalRotation)
    {
        direction = newDirection;
        if (useLocalRotation)
            Object.LocalEuler = new(0, direction, 0);
        else
            Object.Euler = new(0, direction, 0);
    }

    private void BringOffer()
    {
        plate.Active = true;
        var bar = The.world.bar;
        var spot = bar.customerGameViewPoints[0];
        // The goal is the view point rather than the present position, which is why this calls
        // WalkIn directly and not ComeIn.
        spawnPosition = spot.Position;
        spawnEulers = FacingOn(spot);
        Run(WalkIn(bar.randomOfferSpawnPoint.Position, useLocalRotation: false, EntranceHeading));
    }

    private Steps WalkIn(Vector3 from, bool useLocalRotation, float startRotation)
    {
        moving = true;
        SetDirection(startRotation, useLocalRotation);
        Object.Position = from;
        yield return Wait.Until(() => !waitToAutoComeIn);
        yield return WalkTo(spawnPosition, haveGlass: false, useLocalRotation);

        // Must be cleared before LineIdle, which does nothing while the customer is moving.
        moving = false;
        if (lineIdleIndex > 0)
            LineIdle(lineIdleIndex);
        else
            animator.SetTrigger(isRandomOfferCharacter ? "StandPlate" : "Stand");
        TurnToDirection(spawnEulers.Y, useLocalRotation);

        MenuScreen.GetMenuScreen<BarUpgradeScreen>().glassHolder.Active = true;
        if (isRandomOfferCharacter)
            MenuScreen.GetMenuScreen<RandomOfferScreen>().ShowRandomOfferButtons();
    }

    private Wait WalkTo(Vector3 target, bool haveGlass, bool useLocalRotation = false)
    {
        animator.SetBool("HaveGlass", haveGlass);
        animator.SetTrigger(isRandomOfferCharacter ? "WalkPlate" : "Walk");

        var start = Object.Position;
        var behind = start - target;
        // Looks from the target back to the start. From the usual entrance, behind is (-10, 0, 5),
        // which gives about -63 degrees.
        TurnToDirection(MathF.Atan2(behind.X, behind.Z) * Num.Degrees, useLocalRotation);
        // The time follows from the distance, to keep the speed constant: about 11.2 units at
        // speed 8 take 1.4 seconds.
        return Wait.Tween(behind.Length() / walkSpeed, t => Object.Position = Num.Lerp(start, target, t));
    }

    private Steps Leave(bool haveGlass)
    {
        TurnToDirection(ExitHeading, useLocalRotation: false);
        // Gives the turn a head start. WalkTo then replaces it with the exact heading, about -108
        // degrees for wayOut.
        yield return Wait.Seconds(0.2f);
        yield return WalkTo(Object.Position + wayOut, haveGlass);
        Object.Active = false;
    }

    private Steps StrollAndDrink()
    {
        yield return WalkTo(endWalkPosition, haveGlass: true);
        animator.SetTrigger("Stand");
        // Has no end of its own; one round of drinking and faces lasts 9.5 seconds.
        while (true)
        {
            yield return Wait.Seconds(1);
            RaiseDrink();
            yield return Wait.Seconds(1.5f);
            headAnimator?.SetTrigger("Happy");
            yield return Wait.Seconds(2);
            headAnimator?.SetTrigger("Neutral");
            yield return Wait.Seconds(5);
        }
    }
}
