namespace Pulvero.Engine;

/// <summary>Marks run-time state that a copy starts without: the field is left null or zero.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
