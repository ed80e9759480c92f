/*
 * Holds a cell's status and turns a change of it into an outline colour and a pop. Subclasses
 * decide through IsLit which statuses light the outline, and may extend SetStatus.
 */
namespace Pulvero.Game;

/// <summary>A cell of the <see cref="BlendableUnlockProgression"/>.</summary>
public abstract class BlendableUnlockUIElement : Component
{
    public required Animator animator;
    public required Color fillColor;
    public required Image outline;
    public required Element rectTransform;

    public enum UnlockElementStatus
    {
        Uncompleted,
        Completed,
        Active,
    }

    public UnlockElementStatus status { get; private set; }

    public virtual void SetStatus(UnlockElementStatus newStatus, bool animate, bool force)
    {
        if (newStatus == status && !force)
            return;
        // Must come before the colour is chosen, since the subclasses' IsLit reads status and
        // would otherwise answer for the old one.
        status = newStatus;
        outline.Color = IsLit ? fillColor : Color.White;
        if (animate)
            Pop(simple: status == UnlockElementStatus.Active);
    }

    public void Pop(bool simple) => animator.SetTrigger(simple ? "SimplePop" : "Pop");

    protected abstract bool IsLit { get; }
}
