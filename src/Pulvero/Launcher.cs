using Pulvero.Content;
using Pulvero.Desktop;

namespace Pulvero;

/// <summary>Joins a host, the rules and the content.</summary>
public static class Launcher
{
    /// <summary>Plays in a window until it is closed, and returns the exit code.</summary>
    public static int Play(GameOptions options)
    {
        try
        {
            Task.Run(LoadingScene.WarmUp);
            using var host = new DesktopHost(WindowFor(options));
            Start(options);
            host.Run();
            return 0;
        }
        catch (Exception exception) when (exception is DesktopException or ConfigurationException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    public static DesktopOptions WindowFor(GameOptions options) => new()
    {
        Title = "Pulvero",
        Icon = AppIcon.Texture,
        Surround = Palette.Ink,
        DataDirectory = options.DataDirectory,
        Size = options.Size,

        // The developer's console takes screenshots at the sizes that the stores ask for.
        HasFullDetail = options.IsDevelopment,
    };

    /// <summary>Starts the game on whichever host has just launched the engine.</summary>
    public static void Start(GameOptions options)
    {
        App.IsDevelopment = options.IsDevelopment;
        OfflinePublisher.Install(options.ConfigFile).AdvertCard = HouseAdvertCard.Create;
        GameScenes.Start();
    }
}
