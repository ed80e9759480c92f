/*
 * Holds the rating state of the level-complete screen, with animationSpeed at 1 until changed.
 */
namespace Pulvero.Game;

public sealed partial class LevelCompleteScreen : MenuScreen
{
    public float animationSpeed = 1;
    public SceneObject gamePlayObjectHolder = null!;
    public int starsCount;
    public JuiceGlass createdGlass = null!;
    public void ShowRatingContent() { }
    public void GirlEmote() { }
}
