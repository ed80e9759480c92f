/*
 * Carries the order type that the unlock screen is about.
 */
namespace Pulvero.Game;

public sealed class GamePlayUnlockScreen : MenuScreen { public GameLevel.OrderType typeToUnlock; }
