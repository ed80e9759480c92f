namespace Pulvero.Engine;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    PageUp,
    PageDown,
    BackQuote,
    Q,
    F,
    F8,
    F9,
    F10,
}
