namespace Pulvero;

/// <summary>The game cannot start as it was asked to. The message is meant for whoever started it.</summary>
public sealed class ConfigurationException(string message, Exception cause) : Exception(message, cause);
