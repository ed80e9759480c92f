/*
 * Selects the letter case that TextFormat.Apply gives a text.
 */
namespace Localization;

public enum TextTransformation
{
    AsIs,
    ToLower,
    ToUpper,
}
