namespace Pulvero.Engine;

/// <summary>Which faces are left out.</summary>
public enum CullMode
{
    Back,
    Front,
    None,
}
