namespace Pulvero.Engine;

/// <summary>Something the player did. Positions are in pixels from the bottom left of the picture.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerButton(Vector2 Position, bool Down) : InputEvent;

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public sealed record Scrolled(float Amount) : InputEvent;

    public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;
}
