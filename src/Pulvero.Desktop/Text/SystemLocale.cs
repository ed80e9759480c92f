using static SDL.SDL3;

namespace Pulvero.Desktop;

/// <summary>Finds out which language the player's system is set to.</summary>
internal static class SystemLocale
{
    // In the order of DeviceLanguage.
    private static readonly string[] codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no nb nn", "pl", "pt", "ro", "ru", "sr hr bs", "sk", "sl", "es", "sv", "th", "tr",
        "uk", "vi",
    ];

    public static unsafe DeviceLanguage Read()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0
            ? LanguageOf(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
            : DeviceLanguage.English;
        SDL_free(locales);
        return language;
    }

    private static DeviceLanguage LanguageOf(string? code, string? country) => (code, country) switch
    {
        ("zh", "TW" or "HK" or "MO") => DeviceLanguage.ChineseTraditional,
        ("zh", "CN" or "SG") => DeviceLanguage.ChineseSimplified,
        ("C" or "POSIX", _) => DeviceLanguage.English,
        _ => Array.FindIndex(codes, entry => entry.Split(' ').Contains(code)) is >= 0 and var index
            ? (DeviceLanguage)index
            : DeviceLanguage.Unknown,
    };
}
