/*
 * Declares the command-line options for playing and turns their parsed values into PlayOptions.
 * The constructor adds the options to a verb, and Read later takes the parse result of that same
 * verb. A new option needs a field, a place in the constructor's array and a line in Read.
 */
using System.CommandLine;

namespace Pulvero.Workbench;

/// <summary>The options shared by the verbs that play.</summary>
internal sealed class PlayOptionSet
{
    /// <summary>
    /// Without a default factory, leaving it out gives the enum's zero value.
    /// </summary>
    private readonly Option<Temperament> player = new("--player") { Description = "How to play." };
    /// <summary>
    /// A fixed default, so runs that don't name a seed share one.
    /// </summary>
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<float> fps = new("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
    private readonly Option<DirectoryInfo> data = new("--data-dir") { Description = "Play on from the saved game there." };
    /// <summary>
    /// A path with no file behind it is rejected while parsing.
    /// </summary>
    private readonly Option<FileInfo> config = new Option<FileInfo>("--config") { Description = "Settings that replace the game's own." }
        .AcceptExistingOnly();

    private readonly Option<bool> development = new("--dev") { Description = "Turns on the developer's tools." };
    /// <summary>
    /// Left out it is 0, which PlayOptions takes as no move to a later level.
    /// </summary>
    private readonly Option<int> from = new("--from") { Description = "Replace the save by one with that many levels done." };
    private readonly Option<int> coins = new("--coins") { Description = "Replace the save by one with that many coins." };
    /// <summary>
    /// Nullable, so leaving it out differs from asking for level 0.
    /// </summary>
    private readonly Option<int?> gore = new("--gore") { Description = "The gore level, from 0 to 2." };
    private readonly Option<DeviceLanguage> language = new("--language")
    {
        HelpName = "NAME",
        DefaultValueFactory = _ => DeviceLanguage.English,
    };

    public PlayOptionSet(Command verb)
    {
        fps.Validators.Add(given =>
        {
            // Both 20 and 1000 are accepted; the negated pattern also turns NaN away.
            if (given.GetValueOrDefault<float>() is not (>= 20 and <= 1000))
                given.AddError("--fps takes a number from 20 to 1000.");
        });
        // The cast gives options of different value types a common array type.
        foreach (var option in (Option[])[player, seed, fps, data, config, development, from, coins, gore, language])
            verb.Add(option);
    }

    public PlayOptions Read(ParseResult given) => new()
    {
        Player = given.GetValue(player),
        Seed = given.GetValue(seed),
        FramesPerSecond = given.GetValue(fps),
        DataDirectory = given.GetValue(data)?.FullName,
        ConfigFile = given.GetValue(config)?.FullName,
        IsDevelopment = given.GetValue(development),
        FirstLevel = given.GetValue(from),
        Coins = given.GetValue(coins),
        Gore = given.GetValue(gore),
        Language = given.GetValue(language),
    };
}
