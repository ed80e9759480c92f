namespace Pulvero.Workbench;

/// <summary>The game stopped moving on, or did what no player should see.</summary>
public sealed class StallException(string message) : Exception(message);
