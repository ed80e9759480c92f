namespace Pulvero.Engine;

/// <summary>What the engine needs from its surroundings: a desktop window, or a headless stand-in.</summary>
public interface IHost
{
    /// <summary>The size of the picture in pixels.</summary>
    Vector2 ScreenSize { get; }

    DateTime UtcNow { get; }

    DeviceLanguage Language { get; }

    int RandomSeed { get; }

    /// <summary>Whether exceptions in callbacks and wiring faults end the run instead of being logged.</summary>
    bool IsStrict { get; }

    /// <summary>Whether anything is drawn or heard, and assets are therefore worth building ahead of time.</summary>
    bool PresentsAssets { get; }

    IAudioDevice Audio { get; }

    IHapticsDevice Haptics { get; }

    /// <summary>Null where no text is drawn.</summary>
    IFontDevice? Fonts => null;

    /// <summary>The data folder.</summary>
    FileStore Files { get; }

    void WriteLog(LogLevel level, string message);

    void OpenUrl(Uri url);

    /// <summary>Writes a file into the folder for screenshots, and says whether that worked.</summary>
    bool SaveScreenshot(string fileName, byte[] png);

    /// <summary>
    /// Texels to a canvas unit in pictures drawn from vectors, at most 1: as many as the largest picture that this screen
    /// can show has pixels, since more would never be seen.
    /// </summary>
    float PictureScale { get; }

    /// <summary>At the drawing's size in texels. Safe on any thread.</summary>
    Bitmap Rasterize(VectorTexture drawing);

    /// <summary>A PNG file of what the camera sees at that size, with what <paramref name="over"/> sees drawn on top.</summary>
    byte[] Screenshot(int width, int height, Camera camera, Camera? over = null);
}
