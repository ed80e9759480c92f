namespace Pulvero.Workbench;

/// <summary>All that a scripted player can do: the same events that a mouse and a keyboard would send.</summary>
public static class Gestures
{
    /// <summary>A point of the screen, given from 0 to 1.</summary>
    public static Vector2 At(float x, float y) => new Vector2(x, y) * App.Host.ScreenSize;

    public static void Press(Vector2 point) => Input.Post(new InputEvent.PointerButton(point, Down: true));

    public static void MoveTo(Vector2 point) => Input.Post(new InputEvent.PointerMoved(point));

    public static void Release() => Input.Post(new InputEvent.PointerButton(Input.PointerPosition, Down: false));

    public static bool CanPress(Control? control) => control?.FindPressPoint() is not null;

    /// <summary>The control that is <paramref name="item"/>, or holds it, or lies in it.</summary>
    public static Control? ControlOf(SceneObject item) => (item as Element)?.Nearest<Control>() ?? Below(item);

    /// <summary>A control under <paramref name="screen"/> that can be pressed now, by its object's name.</summary>
    public static Control? Pressable(Component screen, string name) =>
        PressableIn(screen).Find(control => control.Name == name);

    public static List<Control> PressableIn(Component screen) =>
        [.. UiHits.Pressable().Select(hit => hit.Control).Where(control => control.IsWithin(screen.Object))];

    /// <summary>What the publisher has put over the scene, if it is showing.</summary>
    public static T? InFront<T>() where T : Component
    {
        for (var i = 0; i < Scene.Root.Children.Count; i++)
        {
            if (Scene.Root.Children[i].Find<T>() is { IsAlive: true, Object.Active: true } found)
                return found;
        }

        return null;
    }

    /// <summary>Taps the control if it can be pressed now; otherwise a frame passes.</summary>
    public static Wait Tap(Control? control) => control?.FindPressPoint() is { } point ? Tap(point) : Wait.Frame;

    public static Wait Tap(Vector2 point) => Hold(point, Wait.Frame);

    public static Wait Hold(Vector2 point, Wait duration) => Wait.For(Holding(point, duration));

    public static Wait PressKey(Key key)
    {
        Input.Post(new InputEvent.KeyChanged(key, Down: true));
        Input.Post(new InputEvent.KeyChanged(key, Down: false));
        return Wait.Frame;
    }

    private static Control? Below(SceneObject item) =>
        item as Control ?? item.Children.Select(Below).FirstOrDefault(control => control is not null);

    private static Steps Holding(Vector2 point, Wait duration)
    {
        Press(point);
        yield return Wait.Frame;
        yield return duration;
        Release();
        yield return Wait.Frame;
        yield return Wait.Frame;
    }
}
