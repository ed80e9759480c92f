/*
 * Opening deals shapes to the buttons and starts a coroutine that shows them and then pops them in
 * turn. A clicked button sets SelectionAlreadyMade and spawns its shape. Close reads that flag,
 * and when it is set hands the spawned shape to the milk brush and enables the milk tools.
 */
namespace Pulvero.Game;

/// <summary>Offers the ordered shape among two others. Closing it brings on the milk.</summary>
public sealed class CoffeeArtSelectionScreen : MenuScreen
{
    public required CoffeeArtSelectionButton[] coffeeArtSelectionButtons;
    public required Label selectionText;

    /// <summary>
    /// Offer loops without end, so Close has to stop it.
    /// </summary>
    private Sequence? idlePopCoroutine;

    public bool SelectionAlreadyMade { get; set; }

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        var buttons = coffeeArtSelectionButtons;
        // A button that gets no shape below stays hidden and ignores clicks, as happens when the
        // catalogue is short.
        foreach (var button in buttons)
            (button.Object.Active, button.coffeeArtShape) = (false, null);

        var shapes = CoffeeArtSelector.SelectRandomShapes(The.world.level.coffeeStage!.coffeeArt, The.resources.coffeeArts);
        // The ordered shape comes first in the list, so a random starting place keeps it from
        // always being on the same button. The index wraps: with three buttons and a start of 2,
        // the shapes go to 2, 0 and 1.
        var place = Rng.Range(0, buttons.Length);
        foreach (var shape in shapes)
        {
            buttons[place++ % buttons.Length].coffeeArtShape = shape;
            shape.drawingPlaneRenderer.SharedMaterial.Foresee();

            // Each part's stencil on a thread of its own: the outline waits for them all, and the choice may come soon.
            foreach (var stencil in shape.Object.Find<CoffeeArtShapeStencilTextureSetter>()?.stencilTextures ?? [])
                stencil.Foresee();
        }

        selectionText.Enabled = true;
        base.Open(useAnimation, setPreviousMenu);
        idlePopCoroutine = Run(Offer(Array.FindAll(buttons, button => button.coffeeArtShape is not null)));
    }

    public override void Close(bool useAnimation)
    {
        CoroutineExt.Stop(ref idlePopCoroutine);
        selectionText.Enabled = false;
        // BringMilk counts on a spawned shape, which exists only once a choice was made.
        if (open && SelectionAlreadyMade)
            BringMilk();
        base.Close(useAnimation);
    }

    private static void BringMilk()
    {
        MilkBrushController.Instance.CoffeeArtTransform = The.coffeeCup.CurrentCoffeeArtShape!.Object;
        CoffeeArtDrawer.Instance.Enable();
        // The brush has its shape before it is enabled, half a second after the drawer.
        The.gameLogic.After(0.5f, () =>
        {
            MilkBrushController.Instance.Enable();
            MilkPitcherFacade.Instance.Enable();
        });
    }

    /// <summary>
    /// The buttons appear 0.1 seconds apart. With three of them, each later round takes 3.6
    /// seconds: 1 of rest, 0.6 of pops and 2 more of rest.
    /// </summary>
    private static Steps Offer(CoffeeArtSelectionButton[] buttons)
    {
        yield return Wait.Seconds(0.333f);
        foreach (var button in buttons)
        {
            button.Show();
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(0.2f);
        while (true)
        {
            yield return Wait.Seconds(1);
            foreach (var button in buttons)
            {
                button.Pop();
                yield return Wait.Seconds(0.2f);
            }

            yield return Wait.Seconds(2);
        }
    }
}
