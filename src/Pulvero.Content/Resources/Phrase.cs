namespace Pulvero.Content;

/// <summary>
/// One text in every language. Declare it as a public static field of any class in this project, and the
/// <see cref="TextTable"/> finds it.
/// </summary>
public sealed record Phrase(string Key, string English, string Spanish, string Russian, string Chinese)
{
    public IEnumerable<(string Language, string Text)> Translations =>
        [("english", English), ("spanish", Spanish), ("russian", Russian), ("chinese", Chinese)];
}
