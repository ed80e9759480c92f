namespace Pulvero.Workbench;

/// <summary>Only a monkey gets into the customize screen or the inventory; it tries something and leaves again.</summary>
internal sealed class CollectionHabit : Habit
{
    public override int Urgency => 20;

    public override bool Applies => MenuScreen.currentMenu is CollectionScreen { open: true };

    public override Steps Act()
    {
        var screen = MenuScreen.currentMenu!;
        yield return Wait.Seconds(1.5f);
        yield return Gestures.Tap(Gestures.PressableIn(screen).Find(_ => Player.Rolls(0.15f)));
        yield return Wait.Seconds(0.5f);
        yield return Gestures.Tap(Gestures.Pressable(screen, UiSymbols.Back.Name));
    }
}
