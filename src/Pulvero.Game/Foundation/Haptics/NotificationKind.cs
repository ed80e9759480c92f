/*
 * Lists outcomes in the order of HapticKind's Success, Warning and Failure.
 */
namespace Pulvero.Game;

public enum NotificationKind
{
    Success,
    Warning,
    Error,
}
