namespace Pulvero.Game;

public sealed partial class LuckyWheel : Component;
