namespace Pulvero.Content;

/// <summary>What a widget says: a <see cref="Phrase"/>, which is translated, or a plain string, which is not.</summary>
public readonly record struct Wording(string Text, string? Key)
{
    public static implicit operator Wording(string text) => new(text, null);

    public static implicit operator Wording(Phrase phrase) => new(phrase.English, phrase.Key);
}
