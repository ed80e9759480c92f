namespace Vorlix;

/// <summary>A line being typed, with its cursor and the lines typed before it.</summary>
internal sealed class LineEditor
{
    private int browsed = -1;

    public string Text { get; private set; } = "";

    public int Cursor { get; private set; }

    /// <summary>The latest first.</summary>
    public List<string> History { get; } = [];

    public bool IsBrowsing => browsed >= 0;

    /// <summary>Takes in this frame's keys.</summary>
    public void Edit()
    {
        // The key that opens the console types one of these.
        var typed = Input.TypedText.Replace("`", "").Replace("§", "");
        (Text, Cursor) = (Text.Insert(Cursor, typed), Cursor + typed.Length);

        if (Input.WasPressed(Key.Backspace) && Cursor > 0)
            Text = Text.Remove(--Cursor, 1);
        if (Input.WasPressed(Key.Delete) && Cursor < Text.Length)
            Text = Text.Remove(Cursor, 1);
        Cursor = int.Clamp(Cursor + Axis(Key.Left, Key.Right), 0, Text.Length);
        if (Axis(Key.Down, Key.Up) is not 0 and var step)
            Browse(int.Clamp(browsed + step, -1, History.Count - 1));
    }

    public void Clear() => Browse(-1);

    private static int Axis(Key less, Key more) => (Input.WasPressed(more) ? 1 : 0) - (Input.WasPressed(less) ? 1 : 0);

    private void Browse(int index)
    {
        (browsed, Text) = (index, index < 0 ? "" : History[index]);
        Cursor = Text.Length;
    }
}
