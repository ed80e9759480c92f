/*
 * Sorts a transition's conditions into named triggers, integer comparisons and the clip's end.
 */
namespace Pulvero.Engine;

internal enum ConditionKind
{
    Trigger,
    Equal,
    NotEqual,
    Ended,
}
