/*
 * Checks the phrase table for duplicate keys and for gaps between languages. The second test sets
 * the device language before it adds the manager, which picks its language from it.
 */
using System.Text.RegularExpressions;
using Localization;

namespace Pulvero.Content.Tests;

public sealed class TextTableTests
{
    /// <summary>
    /// Keys differing only in case count as the same key.
    /// </summary>
    [Fact]
    public void NoKeyHasTwoTexts() => Assert.Empty(TextTable.Phrases
        .GroupBy(phrase => phrase.Key, StringComparer.OrdinalIgnoreCase)
        .Where(group => group.Count() > 1)
        .Select(group => group.Key));

    [Theory]
    [InlineData(DeviceLanguage.English, "english")]
    [InlineData(DeviceLanguage.Spanish, "spanish")]
    [InlineData(DeviceLanguage.Russian, "russian")]
    [InlineData(DeviceLanguage.ChineseSimplified, "chinese")]
    public void EveryTextIsThereInEveryLanguageWithTheSamePlaceholders(DeviceLanguage device, string language)
    {
        var host = new HeadlessHost { Language = device };
        var manager = Scene.Add(TextTable.Manager()).Get<LocalizationManager>();

        Assert.Equal(language, manager.currentLanguage);
        Assert.All(TextTable.Phrases, phrase =>
        {
            Assert.NotEmpty(manager.GetLocalizedValue(phrase.Key, ["1", "2", "3", "4", "5"]).Trim());
            // Without arguments the placeholders stay in the text and can be compared.
            Assert.Equal(Placeholders(phrase.English), Placeholders(manager.GetLocalizedValue(phrase.Key)));
        });
        Assert.Empty(host.Errors);

        // Sorted, because a translation may use them in another order; repeats still count.
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{\d").Select(match => match.Value).Order();
    }
}
