namespace Pulvero.Game;

/// <summary>The screen of a station, which says where the hint to hold belongs.</summary>
public abstract class CoffeeStationScreen : MenuScreen
{
    public required SceneObject tutorialTextPosition;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        The.gameUI.tutorialContent.LocalPosition = tutorialTextPosition.LocalPosition;
        base.Open(useAnimation, setPreviousMenu);
    }

    public override void Close(bool useAnimation)
    {
        The.gameUI.HideInGameTutorial(true);
        base.Close(useAnimation);
    }
}
