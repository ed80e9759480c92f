/*
 * Selects the test that ends a wait in Sequence; Frame must stay zero, because Wait.Frame is the
 * default Wait.
 */
namespace Pulvero.Engine;

public enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Steps,
}
