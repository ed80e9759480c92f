namespace Pulvero.Engine;

/// <summary>Authored content and the code that drives it disagree.</summary>
public sealed class WiringException(string message) : Exception(message);
