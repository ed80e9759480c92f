/*
 * Collects a short text from the on-screen keys and, in OnUpdate, from the real ones. Closing is
 * how an answer is submitted: ParentalTestWindow watches IsOpen and then reads Text, which
 * therefore survives Close and is emptied only by Open.
 */
namespace Pulvero.Game;

/// <summary>The on-screen keyboard for numbers. While it is open it takes the real keys too.</summary>
public sealed class NumberPad : Component
{
    /// <summary>
    /// Just enough for the longest answer that Arithmetic accepts, -999999.
    /// </summary>
    private const int LongestText = 7;

    public string Text { get; private set; } = "";

    public bool IsOpen { get; private set; }

    public void Open() => (Text, IsOpen) = ("", true);

    public void Close() => IsOpen = false;

    public void Type(char character)
    {
        if (IsOpen && Text.Length < LongestText && character is (>= '0' and <= '9') or '-' or '.')
            Edit(Text + character);
    }

    public void Erase()
    {
        if (IsOpen && Text.Length > 0)
            Edit(Text[..^1]);
    }

    protected override void OnUpdate()
    {
        foreach (var character in Input.TypedText)
            Type(character);
        if (Input.WasPressed(Key.Backspace) || Input.WasPressed(Key.Delete))
            Erase();
        // Comes after the typed characters, so a digit that arrives in the same frame as Enter
        // still counts.
        if (Input.WasPressed(Key.Enter))
            Close();
    }

    private void Edit(string text)
    {
        Text = text;
        The.gameUI.ClickFeedback();
    }
}
