namespace Pulvero.Game;

public static class AnimatorExt
{
    /// <summary>Plays the entrance, which an object that is off does by itself when it is switched on.</summary>
    public static void ShowOrActivate(this Animator animator)
    {
        if (animator.Object.IsActiveInScene)
            animator.SetTrigger("Show");
        else
            animator.Object.Active = true;
    }
}
