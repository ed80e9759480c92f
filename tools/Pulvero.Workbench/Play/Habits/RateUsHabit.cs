/*
 * Taps the fourth star in either case, and only then chooses between the rate button and the
 * decline button.
 */
namespace Pulvero.Workbench;

/// <summary>Gives four stars; a sloppy player declines.</summary>
internal sealed class RateUsHabit : ScreenHabit<RateUsScreen>
{
    public override Steps Act()
    {
        yield return Wait.Seconds(1.5f);
        yield return Tap("Star 4");
        yield return Wait.Seconds(2.4f);
        Tour.Shot("RateUsScreen-rated");
        yield return Gestures.Tap(Slips(1) ? Gestures.ControlOf(Screen.noThanksButton) : Screen.rateUsButton);
    }
}
