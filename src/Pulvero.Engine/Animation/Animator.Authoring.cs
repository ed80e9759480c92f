namespace Pulvero.Engine;

public sealed partial class Animator
{
    /// <summary>Stands for every state in <see cref="Go(string?, string, When[])"/>.</summary>
    public const string? Any = null;

    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> transitions = [];
    private readonly List<Channel> channels = [];
    private readonly List<Action<Animator>> actions = [];
    private readonly List<(string State, StateBehaviour Behaviour)> behaviours = [];
    private string? firstState;
    private bool startsAtEnd;

    /// <summary>Plays one clip whenever it is activated.</summary>
    public static Animator Playing(Clip clip) => new Animator().State("Playing", clip);

    /// <summary>Answers "Open" and "Close". It opens by itself on activation unless <paramref name="startsClosed"/>.</summary>
    public static Animator OpenClose(Clip open, Clip close, bool startsClosed = false) =>
        TwoWay("Open", open, "Close", close, startsClosed);

    /// <summary>Answers "Show" and "Hide". It shows by itself on activation unless <paramref name="startsHidden"/>.</summary>
    public static Animator ShowHide(Clip show, Clip hide, bool startsHidden = false) =>
        TwoWay("Show", show, "Hide", hide, startsHidden);

    /// <summary>Adds a state; the first is the default. Without a clip it is the rest pose.</summary>
    /// <param name="then">The state that follows at the clip's end, cross-faded over <paramref name="fade"/>.</param>
    public Animator State(string name, Clip? clip = null, string? then = null, float fade = 0)
    {
        clip ??= new();
        var tracks = clip.Tracks.ToLookup(entry => ChannelOf(entry.Kind, entry.Target), entry => entry.Track);
        states.Add(new()
        {
            Name = name,
            Length = clip.Length,
            Loops = clip.Loops,
            Tracks = [.. Enumerable.Range(0, channels.Count).Select(channel => tracks[channel].ToArray())],
            Events = [.. clip.Events.Select((entry, i) => (entry.Time, actions.Count + i)).Order()],
        });
        actions.AddRange(clip.Events.Select(entry => entry.Action));
        return then is null ? this : Go(name, then, fade, When.Ended);
    }

    /// <summary>Adds a state that the trigger of the same name starts from anywhere.</summary>
    /// <param name="restarts">False ignores the trigger while the state is the current one.</param>
    public Animator On(string trigger, Clip? clip, string? then = null, float fade = 0, bool restarts = true) =>
        State(trigger, clip, then, fade).Add(new(Any, trigger, fade, [trigger]) { Restarts = restarts });

    public Animator Go(string? from, string to, params When[] conditions) => Go(from, to, 0, conditions);

    /// <summary>Adds a transition that is taken when all its conditions hold. The first one that fits wins.</summary>
    public Animator Go(string? from, string to, float fade, params When[] conditions) => Add(new(from, to, fade, conditions));

    /// <summary>Makes a state the default; <paramref name="atEnd"/> shows its last pose without playing it.</summary>
    public Animator StartIn(string state, bool atEnd = false)
    {
        (firstState, startsAtEnd) = (state, atEnd);
        return this;
    }

    /// <summary>Declares parameters that the rules set but no transition reads.</summary>
    public Animator Accepts(params string[] names)
    {
        foreach (var name in names)
            parameters.TryAdd(name, 0);
        return this;
    }

    public Animator Behave(string state, StateBehaviour behaviour)
    {
        behaviours.Add((state, behaviour));
        return this;
    }

    /// <summary>Keeps it going while game time stands still.</summary>
    public Animator InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    private static Animator TwoWay(string enter, Clip entering, string leave, Clip leaving, bool startsAway) => new Animator()
        .On(enter, entering, restarts: false)
        .On(leave, leaving, fade: 0.05f, restarts: false)
        .StartIn(startsAway ? leave : enter, atEnd: startsAway);

    private Animator Add(AnimatorTransition transition)
    {
        transitions.Add(transition);
        return Accepts([.. transition.Conditions.Where(when => when.Kind != ConditionKind.Ended).Select(when => when.Parameter)]);
    }

    private int ChannelOf(ChannelKind kind, object target)
    {
        if (channels.FindIndex(channel => channel.Drives(kind, target)) is >= 0 and var known)
            return known;
        channels.Add(new(kind, target));
        return channels.Count - 1;
    }
}
