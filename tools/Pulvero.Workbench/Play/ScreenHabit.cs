namespace Pulvero.Workbench;

/// <summary>What a scripted player does while a screen is open.</summary>
public abstract class ScreenHabit<T> : Habit where T : MenuScreen
{
    public override bool Applies => Screen.open;

    protected static T Screen => MenuScreen.GetMenuScreen<T>();

    /// <summary>Taps the screen's control of that name, if it can be pressed now.</summary>
    protected static Wait Tap(string name) => Gestures.Tap(Gestures.Pressable(Screen, name));
}
