/*
 * Answers the consent popup by finding the button that carries the chosen text's key, and is
 * marked to work without a gameplay scene.
 */
namespace Pulvero.Workbench;

/// <summary>Agrees; a sloppy player declines.</summary>
internal sealed class ConsentHabit : Habit, IBeforeTheGame
{
    public override int Urgency => 300;

    public override bool Applies => Gestures.InFront<ConsentPopup>() is not null;

    public override Steps Act()
    {
        // Counts real seconds, not game seconds.
        yield return Wait.RealSeconds(0.8f);
        Tour.Shot(nameof(ConsentPopup));
        yield return Wait.Frame;
        var answer = Slips(1) ? CommonTexts.NoThanks : StartUpTexts.ConsentAccept;
        yield return Gestures.Tap(Gestures.Pressable(Gestures.InFront<ConsentPopup>()!, answer.Key));
    }
}
