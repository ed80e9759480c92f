/*
 * Checks how texts are found, filled in and given plural forms, and how faulty tables and missing
 * keys are handled. Each test registers a JSON table as the localization resource and then adds a
 * manager to the scene that reads it. The host supplies the device language and collects the
 * logged errors.
 */
using Localization;

namespace Pulvero.Game.Tests;

public sealed class LocalizationTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The table has no Japanese, so English is used, and traditional Chinese maps to the plain
    /// chinese entry. Asking for "Title" also shows that key lookup ignores case.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.French, "french")]
    [InlineData(DeviceLanguage.Japanese, "english")]
    [InlineData(DeviceLanguage.ChineseTraditional, "chinese")]
    public void TheDevicesLanguageIsUsedOrElseAFallback(DeviceLanguage device, string expected)
    {
        host.Language = device;
        Assert.Equal(expected, Load("english").GetLocalizedValue("Title"));
    }

    /// <summary>
    /// A bracket holds the argument's index, then the cases, then the form for everything else. A
    /// case is a number or a range, and a star compares the last digit: 21 misses 1 but fits *1,
    /// and 23 misses 11-14 but fits *2-4. A broken bracket is dropped with an error and the text
    /// before it is kept, while a broken placeholder leaves the text as it was.
    /// </summary>
    [Theory]
    [InlineData("{0} [0;1=coin;coins]", "5", "5 coins", null)]
    [InlineData("[0;1=coin;coins] [0;1=coin;coins]", "1", "coin coin", null)]
    [InlineData("[0;1=apple,*1=one,2-4=few;many]", "21", "one", null)]
    [InlineData("[0;11-14=many,*2-4=few;rest]", "23", "few", null)]
    [InlineData("a[x;1=a;b]", "1", "a", "Failed to parse suffix!")]
    [InlineData("a[0;1-2-3=a;b]", "1", "a", "Failed to parse suffix!")]
    [InlineData("a[0;1=a,x=b;c]", "1", "a", "Failed to parse suffix!")]
    [InlineData("a[0;1=a,2;c]", "1", "a", "Failed to parse suffix!")]
    [InlineData("a[0;1=a;b]", "-1", "a", "Failed to parse suffix!")]
    [InlineData("a[3;1=a;b]", "1", "a", "Failed to parse suffix!")]
    [InlineData("a[0;1=a]", "1", "a", "Failed to parse suffix! suffix lenght: 2")]
    [InlineData("{1} left", "1", "{1} left", "The text \"{1} left\" has a broken placeholder.")]
    public void ArgumentsFillPlaceholdersAndChoosePlurals(string text, string argument, string expected, string? error)
    {
        Assert.Equal(expected, Load(text).GetLocalizedValue("title", [argument]));
        // SingleOrDefault gives null when nothing was logged and throws on a second error, so each
        // case allows one at most.
        Assert.Equal(error, host.Errors.SingleOrDefault());
    }

    [Fact]
    public void AnUnknownKeyFailsAStrictHostAndIsLoggedOtherwise()
    {
        var manager = Load("text");
        Assert.Throws<WiringException>(() => manager.GetLocalizedValue("other", ["1"]));

        // The host is strict by default, where a missing key throws. With that off, a stock text
        // is returned and the key is logged.
        host.IsStrict = false;
        Assert.Equal("Localized text not found", manager.GetLocalizedValue("other"));
        Assert.Equal("Following key localization doesn't exist: other", Assert.Single(host.Errors));
    }

    [Fact]
    public void TheFirstManagerStaysAndFillsLabelsWhenTheyStart()
    {
        // Both calls register their table under the same name, so the label's text also proves
        // that the first manager keeps the table it loaded.
        var (first, second) = (Load("Zumo de piña"), Load("other"));
        var label = Scene.Add(new Label("", new()))
            .With(new LocalizedText { key = "title", textTransformation = TextTransformation.ToUpper });
        host.Step();

        Assert.Same(first, LocalizationManager.Instance);
        Assert.False(second.IsAlive);
        Assert.Equal("ZUMO DE PIÑA", label.Text);
    }

    /// <summary>
    /// The faults are null where a list or an entry belongs, and a key that is half of a surrogate
    /// pair. None may throw, and French falls back to English because no usable translation offers
    /// it.
    /// </summary>
    [Theory]
    [InlineData("""{"localizations": [{"key": "title", "translations": null}]}""")]
    [InlineData("""{"localizations": [null, {"key": "title", "translations": [null]}]}""")]
    [InlineData("""{"localizations": null}""")]
    [InlineData("""{"localizations": [{"key": "\uD800", "translations": []}]}""")]
    public void AFaultyTableGivesEnglishAndTextsThatAreNotFound(string table)
    {
        host.Language = DeviceLanguage.French;
        var manager = LoadTable(table);

        Assert.Equal("english", manager.currentLanguage);
        Assert.Null(manager.Find("title"));
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and double braces insert the value. It
    /// goes in unescaped, so a quote or backslash in it would break the table.
    /// </summary>
    private static LocalizationManager Load(string english) => LoadTable($$"""
        {"localizations": [{"id": "0", "key": "title", "translations": [{"language": "english", "value": "{{english}}"},
            {"language": "french", "value": "french"}, {"language": "chinese", "value": "chinese"}]}]}
        """);

    private static LocalizationManager LoadTable(string json)
    {
        // The table is registered before the manager is added, because callers query the manager
        // at once, without stepping the host.
        Resources.Register("Localization/Localization", () => json);
        return Scene.Add(new SceneObject()).Add(new LocalizationManager());
    }
}
