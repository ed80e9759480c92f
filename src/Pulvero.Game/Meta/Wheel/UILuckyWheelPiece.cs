/*
 * Shows one unlockable on a wheel slot. SetupSlot fills the plate and the lettering, and
 * SetupPieceGraphics the picture with its outline, so a new prize needs both. The alpha methods
 * then fade the parts and leave their colours alone. BringForward raises the sorting orders, which
 * stay raised until the two setups run again.
 */
namespace Pulvero.Game;

/// <summary>One slot of a wheel: a plate, the prize's outlined picture on it, and its lettering.</summary>
public sealed class UILuckyWheelPiece : Component
{
    public const float OUTLINE_THICCNESS = 0.02f;

    /// <summary>
    /// One direction for each outline copy, paired by index; a fifth copy would get neither a place
    /// nor a sprite.
    /// </summary>
    private static readonly Vector3[] outlineSides = [-Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY];

    public required SpriteRenderer bgSprite;
    public required SpriteRenderer prizeSprite;

    /// <summary>Four copies of the picture, which lie under it in <see cref="outlineHolder"/>.</summary>
    public required SpriteRenderer[] outlineSprites;
    public required SceneObject outlineHolder;
    public required Element worldCanvas;
    public required Label moneyText;
    public required SceneObject freeSpinTextImg;

    /// <summary>How wide a prize's picture is at scale 1, whatever the size of its sprite.</summary>
    public float pictureWidth = 1;

    public float BackgroundAlpha
    {
        set => bgSprite.Color = bgSprite.Color.SetA(value);
    }

    /// <summary>Sets all but the picture.</summary>
    public void SetupSlot(IUnlockable item, float canvasAlpha)
    {
        (bgSprite.Sprite, bgSprite.SortingOrder, bgSprite.Object.LocalScale) = (item.GetLuckyWheelBgSprite(), 0, Vector3.One);
        (worldCanvas.Active, worldCanvas.Alpha) = (item is ConsumablePrize, canvasAlpha);
        (moneyText.Active, moneyText.Text) = (item.IsMoney(), item.GetUnlockablePrice().ToStringSpaceThousands());
        freeSpinTextImg.Active = item is FreeSpinUnlockable;
    }

    public void SetupPieceGraphics(IUnlockable item, float spriteAlpha, float outlineAlpha)
    {
        var picture = prizeSprite.Object;
        (picture.LocalPosition, picture.LocalEuler) = (item.GetLuckyWheelPosition(), item.GetLuckyWheelRotation());
        // Has to be set before the loop below, which divides by it.
        picture.LocalScale = item.GetLuckyWheelScale();
        Show(prizeSprite, item.GetIconSprite(), order: 3, spriteAlpha);

        // A free spin shows no outline: its copies are still set up, but under an inactive holder.
        outlineHolder.Active = item is not FreeSpinUnlockable;
        foreach (var (outline, side) in outlineSprites.Zip(outlineSides))
        {
            // Keeps the outline equally wide at any scale: at 0.5 the shift is 0.02 / 0.5 = 0.04,
            // which scaled by 0.5 is 0.02 again.
            outline.Object.LocalPosition = side * OUTLINE_THICCNESS / picture.LocalScale.X;
            Show(outline, prizeSprite.Sprite, order: 2, outlineAlpha);
        }
    }

    /// <summary>Draws the slot over the others, for when it has been won.</summary>
    public void BringForward()
    {
        (bgSprite.SortingOrder, prizeSprite.SortingOrder) = (4, 20);
        // Just under the picture's 20 and over the plate's 4, all of them above the 0, 2 and 3 of
        // slots that were not won.
        outlineSprites.ForEach(outline => outline.SortingOrder = 19);
    }

    public void SetAlphaForEverything(float alpha)
    {
        BackgroundAlpha = alpha;
        SetPrizeGraphicsAlpha(alpha);
    }

    public void SetPrizeGraphicsAlpha(float alpha)
    {
        // The picture's alpha goes through a curve while the outline takes the plain value, so the
        // two can differ in the middle of a fade.
        prizeSprite.Color = prizeSprite.Color.SetA(Curves.easeIn.Evaluate(alpha));
        SetOutlineAlpha(alpha);
    }

    public void SetOutlineAlpha(float alpha)
    {
        foreach (var outline in outlineSprites)
            outline.Color = outline.Color.SetA(alpha);
    }

    private void Show(SpriteRenderer renderer, Sprite? sprite, int order, float alpha)
    {
        (renderer.Sprite, renderer.SortingOrder, renderer.Color) = (sprite, order, renderer.Color.SetA(alpha));
        // A sprite 256 pixels wide gets 256 pixels per unit at pictureWidth 1, and one of 512 gets
        // 512, so both are one unit wide. Without a sprite the old value stays.
        if (sprite is not null)
            renderer.PixelsPerUnit = sprite.Size.X / pictureWidth;
    }
}
