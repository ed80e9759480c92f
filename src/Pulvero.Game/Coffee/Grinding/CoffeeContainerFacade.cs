/*
 * Each hand-over pairs an animator trigger with a move through world space. The grinder waits for
 * Detach before it leaves, and the machine waits for Attach before it takes the scoop as a child.
 * In between the scoop has no parent, so neither station drags it along.
 */
namespace Pulvero.Game;

/// <summary>The scoop, which carries the ground coffee from the grinder to the machine.</summary>
public sealed class CoffeeContainerFacade : Component, IResettable
{
    private const float MoveSeconds = 0.75f;

    private static readonly Vector3 clearOfTheStations = new(0.3f, 0.1f, -1.7f);

    public required CoffeeScoopSkin skin;
    public required Animator animator;
    public Curve movementCurve = Curves.smooth;

    public static void PlayClickSound() => Audio.PlayClip(The.resources.sounds.coffeeContainerClick);

    public static void PlayWooshSound() => Audio.PlayClip(The.resources.sounds.coffeeContainerWoosh);

    public Sequence StartDetaching() => Run(Detach());

    public Sequence StartAttaching() => Run(Attach());

    /// <summary>
    /// Restores only the position; the parent and rotation stay as they are.
    /// </summary>
    public void Reset() => Object.Position = The.coffeeGrinder.coffeeContainerAttachPoint.Position;

    public void SetParent(SceneObject? newParent) => Object.SetParent(newParent, keepWorldPose: true);

    protected override void OnCreate() => The.coffeeContainer = this;

    private Steps Detach()
    {
        animator.SetTrigger("Detach");
        // The detach animation gets a second before the scoop moves off.
        yield return Wait.Seconds(1);
        yield return Wait.For(MoveTo(Object.Position + clearOfTheStations));
        Audio.PlayClip(The.resources.sounds.curtainsTransition);
    }

    private Steps Attach()
    {
        // The move is not awaited. It takes 0.75 seconds, the animation is triggered at 0.6, and
        // the sequence ends at 0.7, so the caller goes on while the scoop covers its last stretch.
        Run(MoveTo(The.coffeeMachine.coffeeContainerAttachPoint.Position));
        yield return Wait.Seconds(0.6f);
        animator.SetTrigger("Attach");
        yield return Wait.Seconds(0.1f);
    }

    private Steps MoveTo(Vector3 target)
    {
        // Taken once, so the tween runs between fixed points and overrides other changes of
        // position meanwhile.
        var start = Object.Position;
        yield return Wait.Tween(MoveSeconds, movementCurve, t => Object.Position = Vector3.Lerp(start, target, t));
    }
}
