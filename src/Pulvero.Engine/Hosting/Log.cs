namespace Pulvero.Engine;

public static class Log
{
    public static void Info(string message) => App.Host.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => App.Host.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => App.Host.WriteLog(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Reports a name that leads nowhere, or the like. The game plays on; a strict host fails.</summary>
    public static void WiringFault(string message)
    {
        if (App.Host.IsStrict)
            throw new WiringException(message);
        Error("Wiring fault: " + message);
    }
}
