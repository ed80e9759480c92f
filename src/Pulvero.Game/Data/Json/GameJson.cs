namespace Pulvero.Game;

/// <summary>Reads and writes the records that <see cref="GameJsonRecords"/> lists.</summary>
public static class GameJson
{
    private static readonly JsonFormat format = new(GameJsonRecords.Default);

    /// <inheritdoc cref="JsonFormat.Read"/>
    public static T? Read<T>(string json) where T : class => format.Read<T>(json);

    public static string Write<T>(T record, bool pretty = false) => format.Write(record, pretty);
}
