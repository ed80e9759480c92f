using static Pulvero.Game.DecorationCollection;

namespace Pulvero.Game;

/// <summary>Asks which decoration to put on the glass, and hands it to the placement minigame.</summary>
public sealed class DecorationSelect : PayingPanel
{
    public required DecorationSelectUIElement[] decorationButton;

    public bool hasLockedDecor => ShowsAPrice;

    public override IReadOnlyList<ChoiceButton> Buttons => decorationButton;

    protected override bool IsSelected => The.gameLogic.decorationSelected;

    public void Setup()
    {
        foreach (var (button, decor) in decorationButton.Zip(ChoiceOffer.DrawDecorations(The.world.stageDecor!, Buttons.Count)))
            button.Setup(decor.type, decor.name, this, decor.isUnlocked ? PricedButton.Free : decor.price);
    }

    public void DecorationSelected(DecorationSelectUIElement sender, DecorType decorType, string decorName)
    {
        // Only a shown price is charged. A guest's decoration shows none though it is not owned, and charging for it would
        // take coins the player was never asked for, or refuse the very decoration that the order asks for.
        if (!Settle(sender, OwnsOrPays, decorName == The.world.stageDecor!.name))
            return;

        var screen = The.gameUI.ingameScreen;
        screen.decorMinigame.decorType = decorType;
        screen.decorMinigame.decorName = decorName;
        screen.decorMinigame.Appear();
        screen.HideCompleteHeader();
        The.gameLogic.selectedDecorations[decorType] = decorName;

        bool OwnsOrPays() => Var.gameSaveData.IsDecorationUnlocked(decorType, decorName)
            || Var.gameSaveData.TryPayForDecoration(decorType, decorName);
    }
}
