namespace Vorlix;

/// <summary>One thing that the console can do.</summary>
/// <param name="name">The lines that run it.</param>
/// <param name="action">Gets whatever follows the name; returns the answer, or null for none.</param>
/// <param name="takesValue">Whether the name must be followed by a space and a value.</param>
public sealed class ConsoleCommand(string[] name, Func<string, string?> action, bool takesValue = false)
{
    public bool CanExecute(string inputTxt) => NameIn(inputTxt) is not null;

    public string? Execute(string inputTxt) => action(inputTxt[NameIn(inputTxt)!.Length..].Trim());

    private string? NameIn(string line) =>
        Array.Find(name, known => takesValue ? line.StartsWith(known + " ", StringComparison.Ordinal) : line == known);
}
