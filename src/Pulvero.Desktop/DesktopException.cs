namespace Pulvero.Desktop;

/// <summary>The machine cannot run the game. The message is one sentence, meant for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
