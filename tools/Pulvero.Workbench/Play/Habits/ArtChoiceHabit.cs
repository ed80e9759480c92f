/*
 * Waits a moment, taps one of the shape buttons and films what follows.
 */
namespace Pulvero.Workbench;

/// <summary>Picks the shape that was ordered; or, when sloppy, any.</summary>
internal sealed class ArtChoiceHabit : ScreenHabit<CoffeeArtSelectionScreen>
{
    public override Steps Act()
    {
        yield return Wait.Seconds(Slips(0.3f) ? 0.6f : 1.4f);
        var buttons = Screen.coffeeArtSelectionButtons;
        // A random pick may still hit the ordered shape. Otherwise a button must carry that shape,
        // since First throws when none does.
        var choice = Slips(0.4f)
            ? Player.AnyOf(buttons)
            : buttons.First(button => button.coffeeArtShape == The.world.level.coffeeStage!.coffeeArt);
        Tour.Film("CoffeeArt-chosen", seconds: 1.6f);
        yield return Gestures.Tap(Gestures.ControlOf(choice.Object));
    }
}
