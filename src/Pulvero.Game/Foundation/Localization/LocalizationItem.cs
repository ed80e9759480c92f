/*
 * Groups the translations of one text under the key that finds it.
 */
namespace Localization;

public sealed class LocalizationItem
{
    public string id = "";
    public string key = "";
    public List<LanguageValue> translations = [];
}
