namespace Pulvero.Game;

/// <summary>The root of the interface.</summary>
public sealed partial class GameUI : Component
{
    public required CurrencyUI currency;

    protected override void OnCreate() => The.gameUI = this;
}
