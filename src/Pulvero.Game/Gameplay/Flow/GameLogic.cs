namespace Pulvero.Game;

/// <summary>The hub of the gameplay scene, and the only writer of the game's phase.</summary>
public sealed partial class GameLogic : Component
{
    /// <summary>The wallet as the money counter shows it, which lags behind the save's while coins fly.</summary>
    public List<Currency> gameCurrency = [];
    public Skin? randomOfferSkin;

    protected override void OnCreate() => The.gameLogic = this;
}
