namespace Pulvero.Game;

internal static class LanguageArt
{
    /// <summary>
    /// Whether art made for that language is to be shown: by the device's language, or else by the publisher's override.
    /// </summary>
    public static bool IsWanted(DeviceLanguage language, bool useSystemLanguage) => useSystemLanguage
        ? language == App.Host.Language
        : language.ToString().Equals(Publisher.Sdk.OverrideLanguage, StringComparison.OrdinalIgnoreCase);
}
