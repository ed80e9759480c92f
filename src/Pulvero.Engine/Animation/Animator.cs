namespace Pulvero.Engine;

/// <summary>A state machine of clips. It starts over from its default state each time it is activated or enabled.</summary>
public sealed partial class Animator : Component
{
    // Transitions may chain within a frame, but a ring of them must not hang it.
    private const int LongestChain = 8;

    private AnimatorState? state;
    private int nextEvent;
    private float fadeLength;
    private float fadeTime;
    private int activationFrame;
    private bool isUnsettled;
    private bool isPoseStale;

    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    /// <summary>Empty until the first activation.</summary>
    public string CurrentState => state?.Name ?? "";

    /// <summary>Seconds into the current clip.</summary>
    public float StateTime { get; private set; }

    /// <summary>The clip has played to its end, or its loop came round in this frame.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Goes to a state of a running animator at once, <paramref name="at"/> seconds into its clip.</summary>
    public void Play(string stateName, float fade = 0, float at = 0)
    {
        Enter(stateName, fade, at);
        ApplyPose();
    }

    protected override void OnEnable()
    {
        DropStaleTriggers();
        (state, activationFrame) = (null, Time.Frame);
        if (states.Count > 0)
            Play(firstState ?? states[0].Name, at: startsAtEnd ? float.MaxValue : 0);
    }

    protected override void OnDisable() => pendingTriggers.Clear();

    protected override void OnSimulate()
    {
        if (isUnsettled)
            Settle();
        Advance((UsesRealTime ? Time.RealDelta : Time.Delta) * Speed);
        OnAfterUpdate();
    }

    // Catches what was set late in the frame, so that the picture never shows the state before it.
    protected override void OnAfterUpdate()
    {
        if (isUnsettled)
            Settle();
        if (isPoseStale)
            ApplyPose();
    }

    private void Settle()
    {
        for (var i = 0; i < LongestChain && IsRunning && TakeTransition() is { } transition; i++)
        {
            if (transition.Restarts || transition.To != CurrentState)
                Enter(transition.To, transition.Fade, 0);
        }

        isUnsettled = false;
    }

    private void Enter(string stateName, float fade, float at)
    {
        if (StateCalled(stateName) is not { } next)
            return;

        Notify(entering: false);
        // Nothing has been seen yet in the frame of activation, so there is nothing to fade from.
        (fadeLength, fadeTime) = (activationFrame == Time.Frame ? 0 : fade, 0);
        if (fadeLength > 0)
            channels.ForEach(static channel => channel.BeginFade());

        (state, StateTime, nextEvent) = (next, MathF.Min(at, next.Length), 0);
        while (nextEvent < next.Events.Length && next.Events[nextEvent].Time < at)
            nextEvent++;
        HasEnded = false;
        isUnsettled = isPoseStale = true;
        Notify(entering: true);
    }

    private AnimatorState? StateCalled(string stateName)
    {
        foreach (var candidate in states)
        {
            if (candidate.Name == stateName)
                return candidate;
        }

        Log.WiringFault($"{this} has no state \"{stateName}\".");
        return null;
    }

    private void Notify(bool entering)
    {
        foreach (var (stateName, behaviour) in behaviours)
        {
            if (stateName == CurrentState && entering)
                behaviour.OnStateEnter(this);
            else if (stateName == CurrentState)
                behaviour.OnStateExit(this);
        }
    }

    private void Advance(float seconds)
    {
        if (state is not { } playing || (HasEnded && !playing.Loops && fadeTime >= fadeLength))
            return;

        fadeTime += seconds;
        StateTime += seconds;
        isPoseStale = true;
        FireDueEvents(playing);
        if (state != playing)
            return;

        isUnsettled |= HasEnded = StateTime >= playing.Length;
        if (HasEnded && playing is { Loops: true, Length: > 0 })
            (StateTime, nextEvent) = (StateTime % playing.Length, 0);
        else if (HasEnded)
            StateTime = playing.Length;
    }

    private void FireDueEvents(AnimatorState playing)
    {
        while (IsRunning && state == playing && nextEvent < playing.Events.Length && playing.Events[nextEvent].Time <= StateTime)
            actions[playing.Events[nextEvent++].Action](this);
    }

    private void ApplyPose()
    {
        isPoseStale = false;
        if (state is not { Tracks: var tracks })
            return;
        var fade = fadeTime < fadeLength ? Ease.InOut.At(fadeTime / fadeLength) : 1;
        for (var i = 0; i < channels.Count; i++)
            channels[i].Apply(i < tracks.Length ? tracks[i] : [], StateTime, fade);
    }
}
