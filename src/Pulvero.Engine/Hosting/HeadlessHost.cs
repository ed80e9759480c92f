namespace Pulvero.Engine;

/// <summary>A host with a manual clock and recording devices. Creating one launches the engine afresh.</summary>
public sealed class HeadlessHost : IHost
{
    public HeadlessHost(int seed = 0)
    {
        RandomSeed = seed;
        App.Launch(this);
    }

    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>Moves with the frames; set it to jump.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    public int RandomSeed { get; }

    public bool IsStrict { get; set; } = true;

    public bool PresentsAssets => false;

    public float PictureScale { get; init; } = 1;

    /// <summary>In memory unless replaced. Hand the same store to a new host to play a restart.</summary>
    public FileStore Files { get; init; } = new MemoryFileStore();

    public float FramesPerSecond { get; set; } = 60;

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public List<Uri> OpenedUrls { get; } = [];

    public RecordingAudioDevice Audio { get; } = new();

    IAudioDevice IHost.Audio => Audio;

    public RecordedHaptics Haptics { get; } = new();

    IHapticsDevice IHost.Haptics => Haptics;

    public List<(int Width, int Height)> Screenshots { get; } = [];

    /// <summary>The names of the files; set to null for a folder that cannot be written.</summary>
    public List<string>? SavedScreenshots { get; set; } = [];

    public bool SaveScreenshot(string fileName, byte[] png)
    {
        SavedScreenshots?.Add(fileName);
        return SavedScreenshots is not null;
    }

    public void WriteLog(LogLevel level, string message) => Logged.Add((level, message));

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public Bitmap Rasterize(VectorTexture drawing) => new(drawing.TexelWidth, drawing.TexelHeight);

    public byte[] Screenshot(int width, int height, Camera camera, Camera? over = null)
    {
        Screenshots.Add((width, height));
        return [];
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            UtcNow = UtcNow.AddSeconds(1 / FramesPerSecond);
            App.Step(1 / FramesPerSecond);
        }
    }

    /// <summary>Runs the frames that fill <paramref name="seconds"/> of real time.</summary>
    public void Run(float seconds) => Step(Num.Round(seconds * FramesPerSecond));
}
