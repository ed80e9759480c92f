using System.Reflection;

namespace Pulvero.Content;

/// <summary>Gathers every <see cref="Phrase"/> into the game's table of texts.</summary>
public static class TextTable
{
    /// <summary>Those in public static fields, alone or in arrays.</summary>
    public static IReadOnlyList<Phrase> Phrases => field ??=
    [
        .. typeof(TextTable).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(info => info.FieldType == typeof(Phrase) || info.FieldType == typeof(Phrase[]))
            .SelectMany(info => info.GetValue(null) as Phrase[] ?? [(Phrase)info.GetValue(null)!])
            .Distinct(),
    ];

    private static string Json => field ??= new LocalizationList { localizations = [.. Phrases.Select(ItemOf)] }.ToJson();

    /// <summary>Registers the table, and makes the object that loads it and sets up the fallback fonts.</summary>
    public static SceneObject Manager()
    {
        Resources.Register(LocalizationManager.ResourcePath, () => Json);
        return new SceneObject(nameof(LocalizationManager))
            .With(new LocalizationManager(), new AsianFontSetup { asianFonts = [Font.Default] });
    }

    private static LocalizationItem ItemOf(Phrase phrase, int index) => new()
    {
        id = index.ToString(),
        key = phrase.Key,
        translations =
            [.. phrase.Translations.Select(entry => new LanguageValue { language = entry.Language, value = entry.Text })],
    };
}
