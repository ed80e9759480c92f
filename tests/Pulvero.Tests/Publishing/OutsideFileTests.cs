/*
 * Feeds the samples of `DamagedText` to the game's file readers and then plays a level or starts
 * the localization, to show that damage ends in a log line or a fallback and not in a crash. The
 * first theory damages whole files in a temporary data folder, the second the texts inside a sound
 * configuration, the third the table of translations. xUnit creates and disposes an instance for
 * each case, so each has its own folder.
 */
using System.Reflection;
using System.Text.Json;
using Localization;
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

/// <summary>No file from outside the game, however damaged, keeps it from starting and playing.</summary>
public sealed class OutsideFileTests : IDisposable
{
    private static readonly string[] DataFiles =
        [GameSaveData.FileName, SettingsSaveData.FileName, "Preferences.json", RemoteConfig.FileName, PublisherSettings.FileName];

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pulvero");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(DamagedText.Names), MemberType = typeof(DamagedText))]
    public void Every_file_of_the_data_folder_and_the_named_configuration_survive_it(string damage)
    {
        var (bytes, unreadable) = DamagedText.Cases[damage];
        foreach (var file in DataFiles)
            File.WriteAllBytes(Path.Combine(data.FullName, file), bytes);

        var game = Playthrough.Headless(new() { DataDirectory = data.FullName });
        game.Play(levels: 1);
        var logged = ((HeadlessHost)App.Host).Logged.Select(line => line.Message).ToList();
        // Where the sample need not be turned down by all readers, the log is not checked, since a
        // reader may take what it can use.
        if (unreadable)
            Assert.All(DataFiles, file => Assert.Contains(logged, line => line.Contains(file)));

        var named = Path.Combine(data.FullName, RemoteConfig.FileName);
        // A configuration named by path may throw, but only this exception, with a message of
        // exactly one sentence ending in a full stop. Loading without an exception passes as well.
        if (Record.Exception(() => RemoteConfig.Load(named)) is { } failure)
        {
            var sentences = Assert.IsType<ConfigurationException>(failure).Message.Split(". ");
            Assert.Equal((1, '.'), (sentences.Length, sentences[0][^1]));
        }
    }

    [Theory]
    [MemberData(nameof(DamagedText.Names), MemberType = typeof(DamagedText))]
    public void Every_table_inside_the_configuration_survives_it(string damage)
    {
        // Serializing escapes the text, so the configuration file itself is valid and the damage
        // comes to light only when a table is parsed from its string.
        var text = DamagedText.Text(damage);
        var tables = typeof(NevkoGameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(key => key.FieldType == typeof(string))
            .ToDictionary(key => key.Name, _ => text);
        File.WriteAllText(Path.Combine(data.FullName, RemoteConfig.FileName), JsonSerializer.Serialize(tables));

        var game = Playthrough.Headless(new() { DataDirectory = data.FullName });
        game.Play(levels: 1);
        // A rhythm left empty would have no entry to pick from, so each must fall back to one with
        // entries.
        Assert.All(
            [PulveroInitializer.dayCustomerRhythm, PulveroInitializer.generatorCustomerRhytm, PulveroInitializer.orderTypeRhytm,
             PulveroInitializer.luckyWheelRhytm, PulveroInitializer.progressionGlassesRhytm, PulveroInitializer.randomOfferRhythm],
            Assert.NotEmpty);
    }

    [Theory]
    [MemberData(nameof(DamagedText.Names), MemberType = typeof(DamagedText))]
    public void The_table_of_texts_survives_it_and_English_is_spoken(string damage)
    {
        // The device speaks French, so English can only come from the fallback and not from the
        // device's language.
        _ = new HeadlessHost { Language = DeviceLanguage.French };
        var text = DamagedText.Text(damage);
        Resources.Register(LocalizationManager.ResourcePath, () => text);

        Assert.Equal("english", Scene.Add(new SceneObject()).Add(new LocalizationManager()).currentLanguage);
    }
}
