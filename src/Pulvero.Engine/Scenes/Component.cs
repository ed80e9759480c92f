namespace Pulvero.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created when its object first becomes active in the scene
/// and starts before its first update.
/// </summary>
public abstract class Component : SceneItem
{
    private SceneObject? owner;
    [NotCopied] private bool created;
    [NotCopied] private bool started;
    [NotCopied] private List<Sequence>? sequences;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public string Name => Object.Name;

    /// <summary>A disabled component gets no frame callbacks, but its sequences go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    /// <summary>The phase lists that hold this component, a bit for each.</summary>
    [field: NotCopied]
    internal int ScheduledPhases { get; set; }

    internal bool HasStarted => started;

    internal bool IsAttached => owner is not null;

    /// <summary>Runs <paramref name="steps"/> now, up to the first wait. It ends early if the object is deactivated.</summary>
    public Sequence Run(Steps steps)
    {
        var sequence = new Sequence(steps);
        if (!Object.IsActiveInScene || !IsAlive)
        {
            sequence.Stop();
            Log.WiringFault($"{this} cannot run {steps.GetType().Name} while it is inactive.");
            return sequence;
        }

        sequences ??= [];
        sequences.RemoveAll(static old => !old.IsRunning);
        sequences.Add(sequence);
        Sequences.Start(sequence);
        return sequence;
    }

    /// <summary>Calls <paramref name="action"/> once that much game time has passed.</summary>
    public Sequence After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Sequence After(Wait wait, Action action)
    {
        return Run(WaitThenAct());

        Steps WaitThenAct()
        {
            yield return wait;
            action();
        }
    }

    public void StopSequences()
    {
        sequences?.ForEach(static sequence => sequence.Stop());
        sequences?.Clear();
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "nothing"}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>First in the frame, for turning the pointer and the keys into events.</summary>
    protected virtual void OnInput() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates and sequences, for animators, particles and bodies.</summary>
    protected virtual void OnSimulate() { }

    protected virtual void OnAfterUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Called on a fresh copy before it joins the scene, to duplicate any asset that it must not share.</summary>
    protected internal virtual void OnCopied() { }

    internal void Attach(SceneObject newOwner) =>
        owner = owner is null ? newOwner : throw new InvalidOperationException($"{this} cannot move to another object.");

    /// <summary>Brings the life cycle in line with the state of the object.</summary>
    internal void Refresh()
    {
        if (!created && IsAlive && Object.IsActiveInScene)
        {
            created = true;
            Guarded(static self => self.OnCreate());
        }

        var active = IsAlive && Object.IsActiveInScene;
        if (!active)
            StopSequences();
        if (IsRunning == (active && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Scheduler.Add(this);
            Guarded(static self => self.OnEnable());
        }
        else
        {
            Guarded(static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Guarded(static self => self.OnStart());
    }

    internal void Tick(Phase phase) => Guarded(phase switch
    {
        Phase.Input => static self => self.OnInput(),
        Phase.Update => static self => self.OnUpdate(),
        Phase.Simulate => static self => self.OnSimulate(),
        _ => static self => self.OnAfterUpdate(),
    });

    internal override void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Refresh();
        if (created)
            Guarded(static self => self.OnDestroy());
        Object.Forget(this);
    }

    private void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception) when (!App.Host.IsStrict)
        {
            Log.Error($"{this}: {exception}");
        }
    }
}
