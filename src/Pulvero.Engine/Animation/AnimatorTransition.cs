namespace Pulvero.Engine;

internal sealed class AnimatorTransition(string? from, string to, float fade, When[] conditions) : Asset
{
    /// <summary>Null for any state.</summary>
    public string? From => from;

    public string To => to;

    public float Fade => fade;

    public When[] Conditions => conditions;

    public string? Trigger { get; } = Array.Find(conditions, when => when.Kind == ConditionKind.Trigger).Parameter;

    /// <summary>Whether the trigger starts the state again when it is already playing.</summary>
    public bool Restarts { get; init; } = true;
}
