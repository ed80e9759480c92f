namespace Pulvero.Game;

/// <summary>Three buttons that arrive one after another, and pop now and then until one is chosen.</summary>
public abstract class ChoicePanel : Component
{
    /// <summary>How long a panel or a button takes to come or go.</summary>
    public const float TransitionSeconds = 0.333f;

    public required Animator animator;
    public bool buttonsInteractable;

    // The panel is arriving, waiting or leaving, and each of these ends the one before.
    private Sequence? phase;

    public abstract IReadOnlyList<ChoiceButton> Buttons { get; }

    /// <summary>The game has its answer already.</summary>
    protected abstract bool IsSelected { get; }

    public void Show()
    {
        buttonsInteractable = false;
        foreach (var button in Buttons)
            button.Hide(false);
        animator.ShowOrActivate();
        Enter(ShowSequence());
    }

    public void Hide(bool animate)
    {
        CoroutineExt.Stop(ref phase);
        if (animate)
            animator.SetTrigger("Hide");
        else
            Object.Active = false;
    }

    /// <summary>For the hide animation to call as it begins.</summary>
    public void Leave()
    {
        foreach (var button in Buttons)
            button.Hide(button.Object.IsActiveInScene);
        Enter(HideSequence());
    }

    /// <summary>Takes no more presses, and goes.</summary>
    protected void Close()
    {
        buttonsInteractable = false;
        Hide(true);
    }

    private void Enter(Steps next)
    {
        phase?.Stop();
        phase = Run(next);
    }

    private Steps ShowSequence()
    {
        yield return Wait.Seconds(TransitionSeconds);
        foreach (var button in Buttons)
        {
            button.Show();
            yield return Wait.Seconds(0.1f);
            buttonsInteractable |= !IsSelected;
        }

        yield return Wait.Seconds(0.2f);
        yield return Wait.For(IdlePop());
    }

    private Steps IdlePop()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            for (var i = 0; i < Buttons.Count; i++)
            {
                Buttons[i].animator.SetTrigger("Pop");
                yield return Wait.Seconds(0.2f);
            }

            yield return Wait.Seconds(2);
        }
    }

    private Steps HideSequence()
    {
        yield return Wait.Seconds(TransitionSeconds);
        Object.Active = false;
    }
}
