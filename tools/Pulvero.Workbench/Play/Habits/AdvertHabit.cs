/*
 * Films the advert, then waits in real time until it should be over.
 */
namespace Pulvero.Workbench;

/// <summary>Sits an advert out; a sloppy player sometimes closes it.</summary>
internal sealed class AdvertHabit : Habit
{
    public override int Urgency => 200;

    public override bool Applies => Gestures.InFront<HouseAdvert>() is not null;

    public override Steps Act()
    {
        Tour.Film(nameof(HouseAdvert), seconds: 1, frames: 6);
        Tour.Shot(nameof(HouseAdvert), after: 1.2f);
        yield return Wait.RealSeconds(1.3f);
        // The slip is rolled after the pictures are due. If nothing can be pressed, the tap only
        // lets a frame pass.
        if (Slips(0.25f))
            yield return Gestures.Tap(Gestures.PressableIn(Gestures.InFront<HouseAdvert>()!).FirstOrDefault());
        yield return Wait.RealSeconds(HouseAdvert.Seconds);
    }
}
