namespace Pulvero.Game;

/// <summary>Adds a font of the operating system as a fallback, for the scripts that the game's own typeface lacks.</summary>
public sealed class AsianFontSetup : Component
{
    public required List<Font> asianFonts;

    protected override void OnCreate()
    {
        var wanted = App.Host.Language switch
        {
            DeviceLanguage.Unknown => "NotoSansDevanagari-Regular",
            DeviceLanguage.Arabic => "NotoNaskhArabic",
            _ => "NotoSansCJK",
        };
        if ((FindFile(wanted) ?? FindFile("DroidSansFallback")) is not { } file)
            return;

        var fallback = new Font(file);
        foreach (var font in asianFonts.Where(font => !font.Fallbacks.Exists(known => known.File == file)))
            font.Fallbacks.Add(fallback);
    }

    private static string? FindFile(string name) => Font.SystemFiles.FirstOrDefault(path => path.Contains(name));
}
