/*
 * Holds one translation: a language name and the text in it.
 */
namespace Localization;

public sealed class LanguageValue
{
    public string language = "";
    public string value = "";
}
