namespace Pulvero.Engine;

/// <summary>The steps of a frame in which components are called.</summary>
internal enum Phase
{
    Input,
    Update,
    Simulate,
    AfterUpdate,
}
