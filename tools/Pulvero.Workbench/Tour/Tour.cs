namespace Pulvero.Workbench;

/// <summary>Pictures of the game being played. Each name is taken once, the first time it is asked for; outside a tour, never.</summary>
public static class Tour
{
    internal static Photographer? Photographer { get; set; }

    /// <summary>A picture, <paramref name="after"/> that many seconds from now.</summary>
    public static void Shot(string name, float after = 0) => Photographer?.Book(name, [after]);

    /// <summary>A picture of a game that is being worked by hand.</summary>
    public static void Photograph(this Playthrough game, string name)
    {
        Shot(name);
        game.Run(0.1f);
    }

    /// <summary>A strip of pictures over the coming seconds.</summary>
    public static void Film(string name, float seconds, int frames = 12) =>
        Photographer?.Book(name + "-film", [.. Enumerable.Range(0, frames).Select(frame => seconds * frame / (frames - 1))]);

    /// <summary>Every screen gets a strip of its entrance, and a picture once it has settled.</summary>
    internal static void Introduce(MenuScreen screen)
    {
        Film(screen.GetType().Name, seconds: 1, frames: 6);
        Shot(screen.GetType().Name, after: 1.25f);
    }
}
