/*
 * Lets a press through only while its panel takes presses, then leaves the choice itself to the
 * subclass.
 */
namespace Pulvero.Game;

public abstract class ChoiceButton : Component
{
    public required Animator animator;
    public required Button rectTransform;

    protected abstract ChoicePanel Panel { get; }

    public void SelectButton()
    {
        if (!Panel.buttonsInteractable)
            return;

        The.gameUI.ClickFeedback(HapticKind.MediumImpact);
        // Has to come before the animator is told, since a choice that succeeds is what closes the
        // panel.
        Choose();

        // The button that closed the panel leaves with a flourish.
        animator.SetBool("Chosen", !Panel.buttonsInteractable);
    }

    public virtual void Show()
    {
        animator.SetBool("Chosen", false);
        animator.ShowOrActivate();
    }

    public void Hide(bool animate)
    {
        if (animate)
            animator.SetTrigger("Hide");
        else
            Object.Active = false;
    }

    /// <summary>
    /// An animated Hide only sets the trigger and leaves the object active; this switches it off
    /// after the transition.
    /// </summary>
    public Steps HideSequence()
    {
        yield return Wait.Seconds(ChoicePanel.TransitionSeconds);
        Object.Active = false;
    }

    public void PlayPopSound() => Audio.PlayClip(The.resources.sounds.click, 0.4f);

    protected abstract void Choose();
}
