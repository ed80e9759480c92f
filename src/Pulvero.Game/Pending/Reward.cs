namespace Pulvero.Game;

public sealed class RewardScreen : MenuScreen;
public sealed class RandomOfferScreen : MenuScreen { public void ShowButtons() { } }
