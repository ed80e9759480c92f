namespace Localization;

/// <summary>The table of translated texts.</summary>
public sealed class LocalizationList
{
    private static readonly JsonFormat format = new(LocalizationJson.Default);

    public List<LocalizationItem> localizations = [];

    public string this[string key, string language] => Find(key, language) ?? LocalizationManager.MISSING_TEXT_STRING;

    public static LocalizationList FromJson(string json) => format.Read<LocalizationList>(json) ?? new();

    public string ToJson() => format.Write(this);

    /// <summary>Keys and languages match whatever their case. A null in the table counts as no entry.</summary>
    public string? Find(string key, string language) => localizations?
        .Find(item => key.Equals(item?.key, StringComparison.OrdinalIgnoreCase))?.translations?
        .Find(translation => language.Equals(translation?.language, StringComparison.OrdinalIgnoreCase))?.value;
}
