using System.Text.Json;
using Pulvero.Game;

namespace Pulvero;

/// <summary>The tuning values, from a file instead of a server.</summary>
public static class RemoteConfig
{
    public const string FileName = "RemoteConfig.json";

    /// <summary>From the data folder. A file that is missing or unreadable leaves the defaults.</summary>
    public static NevkoGameConfig Load() => SettingsFile.Load<NevkoGameConfig>(FileName);

    /// <summary>From a file that was asked for by name, and so must not be passed over.</summary>
    /// <exception cref="ConfigurationException">The file cannot be read.</exception>
    public static NevkoGameConfig Load(string path)
    {
        try
        {
            return SettingsFile.Parse<NevkoGameConfig>(File.ReadAllText(path), path);
        }
        catch (JsonException failure)
        {
            // The reader's own words run to several sentences, and whoever started the game needs one.
            var place = failure.LineNumber is { } line ? $" (line {line + 1})" : "";
            throw new ConfigurationException(
                $"Cannot read the configuration {path}, as it is not one JSON object of keys and values{place}.", failure);
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            throw new ConfigurationException($"Cannot read the configuration {path}: {failure.Message}", failure);
        }
    }
}
