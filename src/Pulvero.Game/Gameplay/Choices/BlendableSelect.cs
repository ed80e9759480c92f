/*
 * Deals the ingredients to the buttons and passes the chosen one on to the game. A button calls
 * BlendableSelected, which sets up the ingredient, closes the panel and, where needed, starts
 * play.
 */
namespace Pulvero.Game;

/// <summary>Asks which ingredient to blend next.</summary>
public sealed class BlendableSelect : ChoicePanel
{
    public required BlendableSelectUIElement[] blendableButton;

    private List<Vegetable> randomizedVegies = [];

    public override IReadOnlyList<ChoiceButton> Buttons => blendableButton;

    protected override bool IsSelected => The.gameLogic.blendableSelected;

    public void Setup(bool randomizeList)
    {
        // Without a reshuffle the earlier order is dealt again; before any shuffle the list is
        // empty and the buttons are hidden.
        if (randomizeList)
            randomizedVegies = The.gameLogic.blendables.Shuffled();

        foreach (var (i, button) in blendableButton.Index())
        {
            if (i < randomizedVegies.Count)
                button.Setup(randomizedVegies[i], this);
            else
                button.Hide(false);
        }
    }

    public void BlendableSelected(Vegetable blendable)
    {
        var logic = The.gameLogic;
        logic.blendableSelected = true;
        // The index is that of the game's own list, not of the shuffled one.
        The.blendable.Setup(logic.blendables.IndexOf(blendable));
        Close();

        if ((logic.blendedCount <= 0 && GameLogic.stageIndex <= 0) || GameLogic.hadGameOver)
            logic.StartGame();
    }
}
