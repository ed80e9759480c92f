using static SDL.SDL3;

namespace Pulvero.Desktop;

/// <summary>The engine's host on a desktop. Creating one opens the window and launches the engine.</summary>
public sealed partial class DesktopHost : IHost, IDisposable
{
    private readonly DesktopOptions options;
    private readonly Window window;
    private readonly EventPump events;
    private readonly LogFile log;
    private readonly Speakers speakers;
    private Task<Bitmap>? icon;

    public DesktopHost(DesktopOptions options)
    {
        this.options = options;
        NativeHeap.Settle();

        // Begun first, so that the slow start of the SVG library is over by the time the window is up; at its own size, since
        // the window's icon is not drawn at the screen's scale.
        icon = options.Icon is { } drawing ? Task.Run(() => Raster.FromSvg(drawing.Svg, drawing.Width, drawing.Height)) : null;
        log = new(Path.Combine(options.DataDirectory, "log.txt"));
        Files = new DiskFileStore(options.DataDirectory);
        window = new(options);
        events = new(window);
        Graphics = new(window.Gl, SideContexts());
        ScreenSize = window.Picture.Size;
        PictureScale = options.HasFullDetail ? 1 : Math.Clamp(window.TallestPicture / Canvas.StandardSize.Y, 0.25f, 1);
        speakers = new();
        Haptics = new GamepadRumble();
        App.Launch(this);
        if (speakers.Fault is { } fault)
            Log.Warning(fault);
    }

    public GraphicsDevice Graphics { get; }

    /// <summary>For warming shaders beside the main thread, on a machine with the cores to spare.</summary>
    private List<SideContext> SideContexts()
    {
        var sides = new List<SideContext>();
        for (var i = 0; i < Math.Min(3, Environment.ProcessorCount / 2 - 1) && window.CreateSideContext() is { } side; i++)
            sides.Add(side);
        return sides;
    }

    public IAudioDevice Audio => speakers;

    public IHapticsDevice Haptics { get; }

    public IFontDevice Fonts { get; } = new SkiaFonts();

    public FileStore Files { get; }

    public Vector2 ScreenSize { get; set; }

    public float PictureScale { get; }

    public DateTime UtcNow => DateTime.UtcNow;

    public DeviceLanguage Language { get; set; } = SystemLocale.Read();

    public int RandomSeed => options.RandomSeed;

    public bool IsStrict => options.IsStrict;

    public bool PresentsAssets => true;

    public void WriteLog(LogLevel level, string message) => log.Write(level, message);

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    public void Dispose()
    {
        speakers.Dispose();
        Graphics.Dispose();
        window.Dispose();
        log.Dispose();
    }
}
