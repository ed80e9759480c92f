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

    /// <summary>Switches the animator's object on and gives it the trigger.</summary>
    public static void Activate(this Animator animator, string trigger)
    {
        animator.Object.Active = true;
        animator.SetTrigger(trigger);
    }

    public static void TriggerIfShown(this Animator animator, string trigger)
    {
        if (animator.Object.Active)
            animator.SetTrigger(trigger);
    }
}
