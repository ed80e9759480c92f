namespace Pulvero.Game;

public sealed partial class BarController : Component;
