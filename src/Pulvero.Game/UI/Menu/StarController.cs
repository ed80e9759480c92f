/*
 * Repaints the row on each press and passes the count on to RateUsScreen.
 */
namespace Pulvero.Game;

/// <summary>The rate popup's row of stars.</summary>
public sealed class StarController : Component
{
    /// <summary>Left to right.</summary>
    public required Star[] stars;

    public required Sprite pressedStar;
    public required Sprite emptyStar;
    public required Sprite fullStar;

    /// <summary>Counted from 1; 0 before any press.</summary>
    public int lastStarIndex { get; private set; }

    public void StarPressed(Star star)
    {
        // Pressing the third star gives index 2: stars 0 and 1 turn full, star 2 gets the pressed
        // sprite, and 3 is passed on.
        var pressed = Array.IndexOf(stars, star);
        for (var i = 0; i < stars.Length; i++)
            stars[i].myImage.Sprite = i < pressed ? fullStar : i == pressed ? pressedStar : emptyStar;
        lastStarIndex = pressed + 1;
        MenuScreen.GetMenuScreen<RateUsScreen>().StarPressed(lastStarIndex);
    }
}
