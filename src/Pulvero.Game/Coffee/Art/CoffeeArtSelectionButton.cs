/*
 * Holds one shape on offer and answers the click that picks it. The selection screen deals out the
 * shapes and drives Show and Pop. A click lays the shape on the coffee and opens the draw screen,
 * and the screen's SelectionAlreadyMade flag makes further clicks on its buttons do nothing.
 */
namespace Pulvero.Game;

public sealed class CoffeeArtSelectionButton : Component
{
    public required Animator animator;
    public required Image image;

    public CoffeeArtShape? coffeeArtShape
    {
        get;
        // The image follows the shape, and a null shape clears the sprite too.
        set => (field, image.Sprite) = (value, value?.SelectionSprite);
    }

    public void OnPointerClick()
    {
        var screen = The.gameUI.coffeeArtSelectionScreen;
        if (screen.SelectionAlreadyMade || coffeeArtShape is null)
            return;
        screen.SelectionAlreadyMade = true;
        CoffeeArtSpawner.SpawnCoffeeArt(coffeeArtShape);
        The.gameUI.OpenCoffeeArtDrawScreen();
        Audio.PlayClip(The.resources.sounds.perfectBlend);
    }

    public void Show()
    {
        Object.Active = true;
        Audio.PlayClip(The.resources.sounds.coffeeContainerWoosh);
    }

    public void Pop()
    {
        animator.SetTrigger("Pop");
        Audio.PlayClip(The.resources.sounds.coffeeContainerWoosh);
    }
}
