/*
 * Holds the preferences in a dictionary that is read from the host's file store at first use and
 * then kept in memory. Set and Clear change the dictionary and write the whole of it back as two
 * parallel lists.
 */
using System.Text.Json;

namespace Pulvero.Engine;

/// <summary>Small texts by key that outlive the process. Every change is written at once.</summary>
public static class Preferences
{
    private const string FileName = "Preferences.json";

    private static readonly JsonFormat format = new(PreferencesJson.Default);
    private static Dictionary<string, string>? loaded;

    /// <summary>
    /// Dropping the cache makes the next use load again, from the file store that the host has by
    /// then.
    /// </summary>
    static Preferences() => Statics.Track(() => loaded = null);

    private static Dictionary<string, string> Entries => loaded ??= Load();

    public static string? Get(string key) => Entries.GetValueOrDefault(key);

    public static void Set(string key, string value)
    {
        Entries[key] = value;
        Save();
    }

    public static void Clear()
    {
        Entries.Clear();
        Save();
    }

    private static void Save() =>
        App.Host.Files.Save(FileName, format.Write(ParallelLists<string, string>.Of(Entries), pretty: true));

    private static Dictionary<string, string> Load()
    {
        var (files, entries) = (App.Host.Files, new Dictionary<string, string>());
        try
        {
            // Entries are copied only after the whole text has been parsed, so a damaged file
            // yields an empty dictionary and not a partial one.
            if (files.Exists(FileName))
                format.Read<ParallelLists<string, string>>(files.Read(FileName))?.CopyTo(entries);
        }
        catch (Exception exception) when (exception is JsonException || FileStore.IsFailure(exception))
        {
            Log.Warning($"Ignoring {files.PathOf(FileName)}: {exception.Message}");
        }

        return entries;
    }
}
