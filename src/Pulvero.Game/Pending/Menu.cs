/*
 * Declares an options screen whose BackButton does nothing when called.
 */
namespace Pulvero.Game;

public sealed class OptionsScreen : MenuScreen { public void BackButton() { } }
