/*
 * Declares two screens whose own methods do nothing when called.
 */
namespace Pulvero.Game;

public sealed class InventoryScreen : MenuScreen { public void Back() { } }
public sealed class CustomizeScreen : MenuScreen { public void RefreshBlenderItems() { } public void Back() { } }
