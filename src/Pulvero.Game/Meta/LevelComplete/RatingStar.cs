/*
 * Shows or hides the filled star, with a pop only on filling, so that the reset in
 * LevelCompleteScreen.Open plays no animation.
 */
namespace Pulvero.Game;

/// <summary>One of the three big stars.</summary>
public sealed class RatingStar : Component
{
    public required Animator animator;
    public required SceneObject filledStar;

    public void SetFilled(bool status)
    {
        filledStar.Active = status;
        if (status)
            animator.SetTrigger("Pop");
    }
}
