/*
 * Bursts in on the other habits with random gestures, then sets the time of its next burst. Only
 * the Monkey temperament triggers it.
 */
namespace Pulvero.Workbench;

/// <summary>The monkey's interruptions. It presses anything but the button that quits.</summary>
internal sealed class Mischief : Habit
{
    /// <summary>
    /// In real seconds, so the first burst comes no sooner than second 3.
    /// </summary>
    private double dueAt = 3;

    public override int Urgency => 1000;

    public override bool Applies => Player.Temperament == Temperament.Monkey && Time.RealNow >= dueAt;

    public override Steps Act()
    {
        // The cast truncates: 4.7 gives four gestures.
        for (var left = (int)Player.Between(1, 5); left > 0; left--)
        {
            var point = AnyPoint();
            var whim = Player.Between(0, 1);
            // Checked before each gesture, so an active quit button always gets the Back key
            // instead of a tap.
            if (whim < 0.15f || The.gameUI.exitGameScreen is { open: true, exitGameButton.Active: true })
            {
                yield return Gestures.PressKey(Key.Back);
                continue;
            }

            // A whim of 0.2 holds, 0.5 taps once and 0.8 taps twice.
            yield return whim < 0.3f ? Gestures.Hold(point, Wait.RealSeconds(Player.Between(0.2f, 1.5f))) : Gestures.Tap(point);
            if (whim > 0.6f)
                yield return Gestures.Tap(point);
        }

        dueAt = Time.RealNow + Player.Between(0.5f, 14);
    }

    private Vector2 AnyPoint() => UiHits.Pressable() is { Count: > 0 } controls && Player.Rolls(0.6f)
        ? Player.AnyOf(controls).Point
        : Gestures.At(Player.Between(0, 1), Player.Between(0, 1));
}
