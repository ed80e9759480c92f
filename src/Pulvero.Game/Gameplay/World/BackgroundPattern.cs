namespace Pulvero.Game;

public sealed class BackgroundPattern : Component;
