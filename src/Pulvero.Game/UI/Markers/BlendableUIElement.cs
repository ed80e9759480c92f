/*
 * Shows an ingredient as a filled or an empty image, depending on its status. Setup gives both
 * images the same icon, and SetStatus swaps them.
 */
namespace Pulvero.Game;

/// <summary>One icon of the <see cref="StageFruits"/>: in full while its ingredient waits, faint after that.</summary>
public sealed class BlendableUIElement : Component
{
    public required Animator animator;
    public required Image filledImage;
    public required Image emptyImage;

    public enum BlendableStatus
    {
        Blended,
        Active,
        Ready,
    }

    public BlendableStatus status { get; private set; }

    public Vegetable? representingObject { get; private set; }

    public Element rectTransform => (Element)Object;

    public void Setup(Vegetable vegetable)
    {
        representingObject = vegetable;
        filledImage.Sprite = emptyImage.Sprite = vegetable.GetUiIcon();
    }

    public void SetStatus(BlendableStatus newStatus)
    {
        // A new element already has the status Blended, the enum's zero value, so setting Blended
        // on it leaves the images as they were.
        if (status == newStatus)
            return;
        status = newStatus;
        // Active and Blended look alike, as both show the empty image.
        filledImage.Active = status == BlendableStatus.Ready;
        emptyImage.Active = !filledImage.Active;
    }

    public void Pop() => animator.SetTrigger("Pop");
}
