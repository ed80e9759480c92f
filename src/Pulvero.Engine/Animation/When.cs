namespace Pulvero.Engine;

/// <summary>A condition of a transition. A bare string is a trigger. Naming a parameter here is what declares it.</summary>
public readonly struct When
{
    private When(ConditionKind kind, string parameter = "", int value = 0) => (Kind, Parameter, Value) = (kind, parameter, value);

    /// <summary>The clip has reached its end; a loop does so each time round.</summary>
    public static When Ended => new(ConditionKind.Ended);

    internal ConditionKind Kind { get; }

    internal string Parameter { get; }

    internal int Value { get; }

    public static implicit operator When(string trigger) => new(ConditionKind.Trigger, trigger);

    public static When True(string boolean) => IsNot(boolean, 0);

    public static When False(string boolean) => Is(boolean, 0);

    public static When Is(string integer, int value) => new(ConditionKind.Equal, integer, value);

    public static When IsNot(string integer, int value) => new(ConditionKind.NotEqual, integer, value);
}
