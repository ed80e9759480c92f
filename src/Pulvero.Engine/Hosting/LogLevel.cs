/*
 * Grades the messages that Log hands to the host's WriteLog.
 */
namespace Pulvero.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
