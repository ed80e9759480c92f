/*
 * Offers glasses for a cocktail or cups for any other order, always drawn around the correct
 * template of the current order. Setup fills the buttons, and a press returns through
 * GlassSelected, which takes the payment and then has the game logic swap the glass. A wrong glass
 * is accepted too: correctness only picks the sound.
 */
namespace Pulvero.Game;

/// <summary>Asks which glass, or which cup, to serve the drink in.</summary>
public sealed class GlassSelect : PayingPanel
{
    public required GlassSelectUIElement[] selectionButtons;

    public bool hasLockedGlass => ShowsAPrice;

    public override IReadOnlyList<ChoiceButton> Buttons => selectionButtons;

    protected override bool IsSelected => The.gameLogic.glassSelected;

    public void Setup()
    {
        var (world, catalogue) = (The.world, The.resources);
        header.Text = Publisher.UpperText(world.IsCocktailOrder ? "selectGlass" : "chooseCup");
        var offer = ChoiceOffer.Draw(
            world.correctGlassTemplate, catalogue.GetFilteredJuiceGlasses(true), world.blenderGlassTemplate, Buttons.Count);
        foreach (var (button, glass) in selectionButtons.Zip(offer))
            button.Setup(this, glass, catalogue.GetJuiceGlassPriceOrDefaultIfUnlocked(glass, PricedButton.Free));
    }

    public void GlassSelected(GlassSelectUIElement sender)
    {
        // The change outlasts the panel, so the panel cannot run it.
        var glass = sender.glass;
        if (Settle(sender, () => Var.gameSaveData.TryPayForUnlockable(glass), glass == The.world.correctGlassTemplate))
            The.gameLogic.Run(ChangeGlassSequence(glass));
    }

    private static Steps ChangeGlassSequence(JuiceGlass newGlassSkin)
    {
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(The.gameLogic.GlassChangeSequence(newGlassSkin));
        Vibration.Notification(NotificationKind.Success);
        yield return Wait.Seconds(0.2f);
        // Set last, so IsSelected stays false until the swap, the haptic and a further 0.2 seconds
        // are over.
        The.gameLogic.glassSelected = true;
    }
}
