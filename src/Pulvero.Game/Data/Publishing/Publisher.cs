namespace Pulvero.Game;

/// <summary>The way to the publisher's SDK, which the entry point installs after the launch.</summary>
public static class Publisher
{
    private static IPublisherSdk? installed;

    static Publisher() => Statics.Track(() => (installed, AppKey) = (null, ""));

    public static IPublisherSdk Sdk => installed ?? throw new WiringException("No publisher has been installed.");

    public static bool IsInstalled => installed is not null;

    public static string AppKey { get; private set; } = "";

    /// <summary>The tuning values. Ask at every use and never write to them: the SDK may replace the record.</summary>
    public static NevkoGameConfig Config => installed?.Config ?? new();

    public static void Install(IPublisherSdk sdk, string appKey = "") => (installed, AppKey) = (sdk, appKey);

    public static string Text(string key) => Sdk.Localize(key);

    /// <summary>The text in capitals, as nearly every label shows it.</summary>
    public static string UpperText(string key) => Text(key).ToUpperInvariant();
}
