namespace Pulvero.Game;

public static class ObjectExt
{
    public static bool EqualsAny<T>(this T value, params ReadOnlySpan<T> others)
    {
        foreach (var other in others)
        {
            if (EqualityComparer<T>.Default.Equals(value, other))
                return true;
        }

        return false;
    }

    /// <summary>The item, or null once it has been destroyed.</summary>
    public static T? GetNulled<T>(this T? item) where T : SceneItem => item is { IsAlive: true } ? item : null;

    public static T OrIfNull<T>(this T? item, T other) where T : SceneItem => item.GetNulled() ?? other;

    /// <summary>A copy of an asset that can be changed without touching the original.</summary>
    public static T Instantiate<T>(this T asset, bool keepName) where T : Asset
    {
        var copy = (T)asset.ShallowCopy();
        if (!keepName)
            copy.Name += " copy";
        return copy;
    }
}
