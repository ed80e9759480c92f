namespace Pulvero.Desktop;

public sealed partial class DesktopHost
{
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
