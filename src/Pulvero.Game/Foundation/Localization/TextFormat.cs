namespace Localization;

public static class TextFormat
{
    /// <summary>Fills the placeholders {0}, {1}, and so on. A text with a broken one is logged and left as it is.</summary>
    public static string Fill(string text, params string?[] vars)
    {
        try
        {
            return string.Format(text, vars);
        }
        catch (FormatException)
        {
            Log.Error($"The text \"{text}\" has a broken placeholder.");
            return text;
        }
    }

    public static string Apply(this TextTransformation transformation, string text) => transformation switch
    {
        TextTransformation.ToLower => text.ToLowerInvariant(),
        TextTransformation.ToUpper => text.ToUpperInvariant(),
        _ => text,
    };
}
