namespace Pulvero.Game.Tests;

public static class Bare
{
    /// <summary>Something without its authored references, for tests that never follow them.</summary>
    public static T Of<T>(Action<T>? setUp = null) where T : class
    {
        var made = Activator.CreateInstance<T>();
        setUp?.Invoke(made);
        return made;
    }

    /// <summary>Such a component on an object of its own, outside the scene.</summary>
    public static T Template<T>(string name, Action<T>? setUp = null) where T : Component => Of(setUp).On(new(name));
}
