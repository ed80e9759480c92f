/*
 * Carries the unlocked item, which may be null, and its screen's background colour.
 */
namespace Pulvero.Game;

public sealed class RewardScreen : MenuScreen { public Color backgroundColor; public IUnlockable? unlockedItem; }
public sealed class RandomOfferScreen : MenuScreen { public void ShowButtons() { } }
