/*
 * Draws an ingredient's icon with an outline made of shifted copies, and ticks it off when its
 * share of the glass is done. OnCreate places the copies, SetSprite fills them, and Complete plays
 * the tick.
 */
namespace Pulvero.Game;

/// <summary>An ingredient's icon beside the glass. Copies of the icon, shifted four ways, make its outline.</summary>
public sealed class GlassMarkerUIElement : Component
{
    public Image[] outlineImages = [];
    public float outlineThickness = 1.5f;
    public required Image iconImage;
    public required Image completedIcon;
    public required Animator animator;

    public bool animationTriggered { get; private set; }

    public Element rectTransform => (Element)Object;

    public void SetSprite(Sprite? sprite)
    {
        iconImage.Sprite = sprite;
        outlineImages.ForEach(outline => outline.Sprite = sprite);
    }

    /// <summary>Ticks the ingredient off, once.</summary>
    public void Complete()
    {
        // GlassMarkers may call this frame after frame, and the flag keeps the trigger and the
        // sound to a single time.
        if (animationTriggered)
            return;
        animationTriggered = true;
        animator.SetTrigger("Complete");
        Audio.PlayClip(The.resources.sounds.goodGlassChoice);
    }

    protected override void OnCreate()
    {
        // The images are taken in the order above, below, right, left. With fewer than four, none
        // is moved.
        if (outlineImages is not [var above, var below, var right, var left, ..])
            return;
        (above.AnchoredPosition, below.AnchoredPosition) = (new(0, outlineThickness), new(0, -outlineThickness));
        (right.AnchoredPosition, left.AnchoredPosition) = (new(outlineThickness, 0), new(-outlineThickness, 0));
    }
}
