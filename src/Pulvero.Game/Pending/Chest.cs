namespace Pulvero.Game;

public sealed class UIChestBox : Component;
