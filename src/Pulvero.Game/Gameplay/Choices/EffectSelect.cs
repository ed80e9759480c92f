/*
 * Draws an offer of effects around the stage's own one and deals it out to the buttons with their
 * prices. A press comes back through EffectSelected, which settles the payment and has the game
 * logic run the change. IsSelected turns true only when that sequence ends, some time after the
 * panel was told to close.
 */
namespace Pulvero.Game;

/// <summary>Asks which effect to put in the drink.</summary>
public sealed class EffectSelect : PayingPanel
{
    public required EffectSelectUIElement[] selectionButtons;

    public bool hasLockedEffect => ShowsAPrice;

    public override IReadOnlyList<ChoiceButton> Buttons => selectionButtons;

    protected override bool IsSelected => The.gameLogic.effectSelected;

    public void Setup()
    {
        var (catalogue, effects) = (The.resources, The.resources.effects);
        var offer = ChoiceOffer.Draw(
            catalogue.GetStageCocktailEffect()!, effects.cocktailEffects, effects.rottenCocktailEffect, Buttons.Count);
        // Zip stops at the shorter side, so a button beyond the end of the offer is not set up
        // here.
        foreach (var (button, effect) in selectionButtons.Zip(offer))
            button.Setup(this, effect, catalogue.GetCocktailEffectPriceOrDefaultIfUnlocked(effect, PricedButton.Free));
    }

    public void EffectSelected(EffectSelectUIElement sender)
    {
        // The change outlasts the panel, so the panel cannot run it.
        var effect = sender.effect;
        if (Settle(sender, () => Var.gameSaveData.TryPayForUnlockable(effect), effect == The.resources.GetStageCocktailEffect()))
            The.gameLogic.Run(SetCocktailEffectSequence(effect));
    }

    private static Steps SetCocktailEffectSequence(CocktailEffect effect)
    {
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(The.gameLogic.SetCocktailEffectSequence(effect));
        The.gameLogic.effectSelected = true;
    }
}
