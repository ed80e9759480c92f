namespace Pulvero.Engine;

/// <summary>
/// A named node of the scene tree with a place, components and children. A new object is outside the scene and inert,
/// which is what makes it a template; it comes to life when it joins the scene or gets a parent that is in it.
/// </summary>
public partial class SceneObject(string name = "") : SceneItem
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneObject? holder;

    public string Name { get; set; } = name;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, with its own switch and those of all its ancestors on.</summary>
    [field: NotCopied]
    public bool IsActiveInScene { get; private set; }

    /// <summary>Null for a template's top object and for the objects at the top of the scene.</summary>
    public SceneObject? Parent => holder is { IsSceneRoot: false } ? holder : null;

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children, which is also the drawing order of the interface.</summary>
    public int SiblingIndex
    {
        get => holder?.children.IndexOf(this) ?? 0;
        set
        {
            holder?.children.Remove(this);
            holder?.children.Insert(Math.Clamp(value, 0, holder.children.Count), this);
        }
    }

    private bool IsSceneRoot { get; init; }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves the object under <paramref name="parent"/>, or to the top of the scene when that is null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        parent ??= Scene.Root;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        holder?.children.Remove(this);
        holder = parent;
        parent.children.Add(this);
        MarkMoved();
        OnParentChanged();

        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (holder?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    /// <summary>Submits what this object and those under it show.</summary>
    protected internal virtual void Draw(DrawList list)
    {
        foreach (var component in components)
        {
            if (component is Renderer { IsRunning: true } renderer)
                renderer.Submit(list);
        }

        foreach (var child in children)
        {
            if (child.IsActiveInScene)
                child.Draw(list);
        }
    }

    protected virtual void OnParentChanged() { }

    internal static SceneObject NewSceneRoot() => new() { IsSceneRoot = true, IsActiveInScene = true };

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Cuts a fresh copy loose from the parent of its original.</summary>
    internal void Orphan() => holder = null;

    internal override void DestroyNow()
    {
        if (!IsAlive)
            return;
        Active = false;
        IsAlive = false;
        while (components.Count > 0)
            components[^1].DestroyNow();
        while (children.Count > 0)
            children[^1].DestroyNow();
        holder?.children.Remove(this);
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        // Every flag is settled before any callback runs, since a callback may look at or change the tree.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive() => Active && IsAlive && holder is { IsActiveInScene: true };

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive())
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
