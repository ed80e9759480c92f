namespace Pulvero;

/// <summary>What a publisher would decide. The field names are the keys of its optional file in the data folder.</summary>
public sealed class PublisherSettings
{
    public const string FileName = "Publisher.json";

    public string appKey = "";

    /// <summary>A bare host name; empty when there is no store.</summary>
    public string storeHost = "";
    public bool consentApplies;
    public bool showInterstitials;

    public static PublisherSettings Load()
    {
        var settings = SettingsFile.Load<PublisherSettings>(FileName);
        if (settings.storeHost is not "" && Uri.CheckHostName(settings.storeHost) != UriHostNameType.Dns)
        {
            Log.Warning($"{FileName}: \"{nameof(storeHost)}\" is not a host name and is ignored.");
            settings.storeHost = "";
        }

        return settings;
    }
}
