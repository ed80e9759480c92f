namespace Pulvero.Game;

public static class TrackApplicationLoaded
{
    private static bool alreadyTracked;

    static TrackApplicationLoaded() => Statics.Track(() => alreadyTracked = false);

    /// <summary>Reports the start of the application, once however often it is called.</summary>
    public static void Track()
    {
        if (alreadyTracked)
            return;
        alreadyTracked = true;
        Publisher.Sdk.TrackApplicationLoaded();
    }
}
