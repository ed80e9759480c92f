/*
 * Holds the animator's parameters and waiting triggers, and picks the transition they lead to.
 * Setters store a value and mark the animator unsettled; Settle then calls TakeTransition until
 * nothing fits or its chain limit is reached. Names must be declared first, which adding a
 * transition or calling Accepts does.
 */
namespace Pulvero.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Booleans are kept as 0 and 1. Trigger names are entries too, but only to count as declared.
    /// </summary>
    private readonly Dictionary<string, int> parameters = [];
    private readonly List<string> pendingTriggers = [];
    private int lastTriggerFrame;

    public bool HasParameter(string name) => parameters.ContainsKey(name);

    /// <summary>
    /// The trigger waits until a transition takes it or a later trigger overtakes it. On an animator that is not running
    /// it counts only if the animator is activated in the same frame.
    /// </summary>
    public void SetTrigger(string name)
    {
        if (!IsDeclared(name))
            return;
        if (!IsRunning)
            DropStaleTriggers();
        // Setting a waiting trigger again moves it to the end instead of queuing it twice.
        pendingTriggers.Remove(name);
        pendingTriggers.Add(name);
        (lastTriggerFrame, isUnsettled) = (Time.Frame, true);
    }

    public void ResetTrigger(string name)
    {
        if (IsDeclared(name))
            pendingTriggers.Remove(name);
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value)
    {
        if (IsDeclared(name))
            (parameters[name], isUnsettled) = (value, true);
    }

    public int GetInteger(string name) => IsDeclared(name) ? parameters[name] : 0;

    /// <summary>
    /// An undeclared name is logged, after which setters do nothing and getters give 0.
    /// </summary>
    private bool IsDeclared(string name)
    {
        if (!HasParameter(name))
            Log.WiringFault($"{this} has no parameter \"{name}\".");
        return HasParameter(name);
    }

    private void DropStaleTriggers()
    {
        if (lastTriggerFrame != Time.Frame)
            pendingTriggers.Clear();
    }

    // Triggers are tried in the order in which they were set, so that the last word wins.
    private AnimatorTransition? TakeTransition()
    {
        for (var i = 0; i < pendingTriggers.Count; i++)
        {
            if (FindTransition(pendingTriggers[i]) is not { } triggered)
                continue;
            // The triggers before the taken one go with it, while later ones wait for the next
            // call. With A, B and C waiting and only B fitting, C remains.
            pendingTriggers.RemoveRange(0, i + 1);
            return triggered;
        }

        return FindTransition(null);
    }

    private AnimatorTransition? FindTransition(string? trigger)
    {
        foreach (var transition in transitions)
        {
            // Without a trigger, a transition from any state must not lead to the current one, or
            // it would be taken again on each pass. With a trigger it may, and Settle then looks
            // at Restarts.
            var leavesHere = transition.From is null
                ? trigger is not null || transition.To != CurrentState
                : transition.From == CurrentState;
            if (leavesHere && transition.Trigger == trigger && AllHold(transition.Conditions))
                return transition;
        }

        return null;
    }

    private bool AllHold(When[] conditions)
    {
        foreach (var when in conditions)
        {
            // The indexer finds each name because Add declared it with the transition. A trigger
            // condition passes here, as FindTransition has already matched it.
            var holds = when.Kind switch
            {
                ConditionKind.Equal => parameters[when.Parameter] == when.Value,
                ConditionKind.NotEqual => parameters[when.Parameter] != when.Value,
                ConditionKind.Ended => HasEnded,
                _ => true,
            };
            if (!holds)
                return false;
        }

        return true;
    }
}
