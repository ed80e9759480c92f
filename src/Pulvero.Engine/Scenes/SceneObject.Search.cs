namespace Pulvero.Engine;

public partial class SceneObject
{
    /// <summary>
    /// The first component of that type on this object, or the object itself if it is one, as an image or a label is.
    /// </summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return this as T;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new WiringException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or under it.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>The same, active or not, where there has to be one.</summary>
    public T GetBelow<T>() where T : class =>
        FindBelow<T>(includeInactive: true) ?? throw new WiringException($"{Path} holds no {typeof(T).Name}.");

    /// <summary>Every such component on this object and under it, in tree order.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name anywhere under this one, active or not.</summary>
    public SceneObject? FindDescendant(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.FindDescendant(descendantName)) is { } match)
                return match;
        }

        return null;
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
