/*
 * Loads the table of texts on creation, chooses a language for it and then answers lookups by key.
 * The first component becomes Instance and is kept; a later one destroys its own object before
 * loading anything. GetLocalizedValue looks the text up through Find, then fills placeholders and
 * resolves plural groups if arguments came with it.
 */
namespace Localization;

/// <summary>Holds the game's texts in the player's language. The first one lasts until the process ends.</summary>
public sealed class LocalizationManager : Component
{
    public const string MISSING_TEXT_STRING = "Localized text not found";
    public const string ResourcePath = "Localization/Localization";

    private const string English = "english";

    public bool enableLocalization = true;
    public string currentLanguage = English;
    public LocalizationList localizedData = new();
    public bool debugLanguageOn;
    public string debugLanguage = English;

    static LocalizationManager() => Statics.Track(() => Instance = null);

    public static LocalizationManager? Instance { get; private set; }

    /// <summary>The text as it stands in the table, placeholders and plural groups included; null when there is none.</summary>
    public string? Find(string key) => localizedData.Find(key, debugLanguageOn ? debugLanguage : currentLanguage);

    /// <summary>
    /// Null vars give the raw text, while an empty array still goes through placeholders and
    /// plurals. A missing key yields MISSING_TEXT_STRING.
    /// </summary>
    public string GetLocalizedValue(string key, string[]? vars = null)
    {
        if (!enableLocalization)
            return "Localization disabled";

        var text = Find(key);
        if (text is null && vars is null)
            Log.Error("Following key localization doesn't exist: " + key);
        if (text is null && App.Host.IsStrict)
            Log.WiringFault($"There is no text with the key \"{key}\".");
        text ??= MISSING_TEXT_STRING;
        return vars is null ? text : Plurals.Resolve(TextFormat.Fill(text, vars), vars, " suffix lenght: ");
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Scene.Keep(Object);
        // Debugging is switched off at start, so lookups use currentLanguage until something turns
        // it on again.
        debugLanguageOn = false;
        if (enableLocalization && Resources.Load<string>(ResourcePath) is { } json)
            Load(json);
    }

    private void Load(string json)
    {
        try
        {
            // The table is assigned before the language is chosen: if parsing throws, the earlier
            // table stays, but if the choice throws, the new one is already in use.
            localizedData = LocalizationList.FromJson(json);
            // Only the first entry is consulted, so it must list the languages that the table
            // supports. An empty or null list means English.
            currentLanguage = localizedData.localizations is [var first, ..] ? ChooseLanguage(first) : English;
        }
        // Whatever the table holds, the game speaks English rather than fail to start.
        catch (Exception exception)
        {
            Log.Error(exception);
            currentLanguage = English;
        }
    }

    private static string ChooseLanguage(LocalizationItem sample)
    {
        var device = App.Host.Language;
        var name = device.ToString().ToLowerInvariant();
        // This comparison is exact, unlike the one in Find, so the first entry needs its language
        // names in lower case.
        if (sample.translations.Exists(translation => translation.language == name))
            return name;
        // The Chinese variants share one table name, which is returned without checking that the
        // sample has it.
        return device is DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional
            ? "chinese"
            : English;
    }
}
