namespace Pulvero.Desktop;

public sealed partial class DesktopHost
{
    public Bitmap Rasterize(VectorTexture drawing) =>
        Raster.FromSvg(drawing.Svg, drawing.Width, drawing.Height, drawing.TexelWidth, drawing.TexelHeight);

    public byte[] Screenshot(int width, int height, Camera camera, Camera? over = null) =>
        Raster.ToPng(Capture(width, height, camera, over));

    public bool SaveScreenshot(string fileName, byte[] png)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "..", "ScreenShots"));
            File.WriteAllBytes(Path.Combine(folder.FullName, fileName), png);
            return true;
        }
        catch (Exception exception) when (FileStore.IsFailure(exception))
        {
            Log.Error($"Could not write the screenshot {fileName}: {exception.Message}");
            return false;
        }
    }

    /// <summary>All of the window as it has been drawn. Ask before presenting it.</summary>
    public Bitmap CaptureWindow() => Graphics.ReadWindow(window.PixelSize);

    /// <summary>What the camera sees at that size, with what <paramref name="over"/> sees drawn on top.</summary>
    public Bitmap Capture(int width, int height, Camera camera, Camera? over = null)
    {
        // Cameras take their proportions from the screen.
        var screenSize = ScreenSize;
        ScreenSize = new(width, height);
        try
        {
            return Graphics.Capture(width, height, camera, over);
        }
        finally
        {
            ScreenSize = screenSize;
        }
    }
}
