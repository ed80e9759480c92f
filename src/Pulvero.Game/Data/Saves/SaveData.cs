using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pulvero.Game;

/// <summary>A record with a file of its own in the data folder.</summary>
public abstract class SaveData(string fileName)
{
    [JsonIgnore]
    public string savePath => Files.PathOf(fileName);

    private static FileStore Files => App.Host.Files;

    public abstract void Save();

    /// <summary>Reads the file, if there is one. A damaged file gives way to its previous copy, else to a reset.</summary>
    public virtual void Load()
    {
        if (!Files.Exists(fileName) || TryApply(fileName))
            return;

        var previous = FileStore.PreviousOf(fileName);
        if (Files.Exists(previous) && TryApply(previous))
            Files.RestorePrevious(fileName);
        else
            Reset();
    }

    public abstract void Reset();

    public abstract void ApplyDataString(string dataString);

    protected static T Parse<T>(string json) where T : SaveData =>
        GameJson.Read<T>(json) ?? throw new InvalidOperationException("Unable to read JSON");

    protected void Write<T>(T record) where T : SaveData =>
        Files.Save(fileName, GameJson.Write(record, pretty: true), keepPrevious: true);

    private bool TryApply(string name)
    {
        try
        {
            ApplyDataString(Files.Read(name));
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || FileStore.IsFailure(failure))
        {
            Log.Error($"The save file in {Files.PathOf(name)} was invalid!");
            Files.SetAside(name);
            return false;
        }
    }
}
