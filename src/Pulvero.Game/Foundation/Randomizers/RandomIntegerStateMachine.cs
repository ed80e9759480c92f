/*
 * Draws from an array of the allowed integers when the chosen trigger fires, and writes the result
 * to the animator. The array doubles as memory: without repeats, the value last used sits at index
 * 0.
 */
namespace Pulvero.Game;

/// <summary>Gives an animator's integer a random value each time a state is entered or left.</summary>
public sealed class RandomIntegerStateMachine : StateBehaviour
{
    public Trigger trigger;
    public RangeI indexRange;
    public string integerName = "";
    public bool canRepeatPrevious;

    private bool firstEntrance = true;
    private int[]? values;

    public enum Trigger
    {
        OnStateEnter,
        OnStateExit,
    }

    public override void OnStateEnter(Animator animator) => DrawOn(Trigger.OnStateEnter, animator);

    public override void OnStateExit(Animator animator) => DrawOn(Trigger.OnStateExit, animator);

    private void DrawOn(Trigger moment, Animator animator)
    {
        if (moment != trigger)
            return;
        // Both ends count, so 2 to 4 gives 2, 3 and 4. The array is built once, and later changes
        // to indexRange have no effect.
        values ??= [.. Enumerable.Range(indexRange.min, Math.Max(indexRange.max - indexRange.min + 1, 0))];
        if (values.Length == 0)
            return;

        var index = 0;
        // A single value needs no draw and repeats even when repeats are off.
        if (values.Length > 1)
        {
            var oldRandomState = RandomExt.InitStateToTime();
            index = Rng.Range(firstEntrance || canRepeatPrevious ? 0 : 1, values.Length);
            RandomExt.RestoreState(oldRandomState);
        }

        firstEntrance = false;
        animator.SetInteger(integerName, values[index]);

        // Kept at the front, where the next draw skips it.
        if (!canRepeatPrevious)
            values.Swap(0, index);
    }
}
