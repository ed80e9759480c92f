namespace Pulvero.Game;

/// <summary>The picture of a glass in the interface. Its images, edges and decorations are all its own children.</summary>
public sealed class UIGlass : Component
{
    public required Animator animator;
    public required Image glassFrontImage;
    public required Image liquidImageTemplate;
    public Image? liquidArtImage;
    public required Element leftEdge;
    public required Element rightEdge;
    public required Decorations2D decorations;

    /// <summary>Left out when the picture is on a button.</summary>
    public SceneObject[] objectsToTurnOff = [];

    /// <summary>Fills the glass with equal layers, the first colour at the bottom.</summary>
    public void Setup(Color[] colors)
    {
        DisableFill();
        if (!The.world.IsCocktailOrder)
            return;

        for (var i = colors.Length - 1; i >= 0; i--)
        {
            var layer = liquidImageTemplate.Spawn(Object);
            layer.Active = true;
            layer.Color = colors[i];
            layer.FillAmount = (i + 1f) / colors.Length;
        }

        glassFrontImage.SiblingIndex = Object.Children.Count - 1;
    }

    public void SetTopArt(Sprite? artSprite)
    {
        liquidArtImage?.Active = true;
        if (artSprite is not null)
            liquidArtImage?.Sprite = artSprite;
    }

    public void Drop()
    {
        if (animator.Object.IsActiveInScene)
            animator.SetTrigger("Drop");
    }

    public void DisableFill()
    {
        liquidImageTemplate.Active = false;
        liquidArtImage?.Active = false;
    }
}
