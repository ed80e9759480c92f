/*
 * Takes numbered screenshots at preset sizes. TakeBasicScreenShot turns the chosen resolution into
 * one or more sizes through SizeOf, reserves a number for each and logs how TakeScreenShot fared.
 */
namespace Vorlix;

public sealed partial class Console
{
    private const string ShotsTakenKey = "ShotsTaken";

    public ScreenShotResolution screenShotResolution;
    public Camera? additionalCamera;

    public static int GetScreenShotWidth(ScreenShotResolution resolution) => SizeOf(resolution).Width;

    public static int GetScreenShotHeight(ScreenShotResolution resolution) => SizeOf(resolution).Height;

    /// <summary>Says whether the file was written. Whatever its name holds, the file stays in the folder for screenshots.</summary>
    public static bool TakeScreenShot(string fileName, int width, int height, Camera? camera, Camera? additionalcamera = null)
    {
        // Each character outside the permitted set becomes an underscore: a/b:1.png turns into
        // a_b_1.png.
        var safeName = string.Concat(fileName.Select(c => char.IsLetterOrDigit(c) || " ._-'!&".Contains(c) ? c : '_'));
        return camera is not null && App.Host.SaveScreenshot(safeName, App.Host.Screenshot(width, height, camera, additionalcamera));
    }

    public void TakeBasicScreenShot()
    {
        // All is only a marker for every size and must stay the last member, because the range
        // cuts off the final value.
        var wanted = screenShotResolution == ScreenShotResolution.All
            ? Enum.GetValues<ScreenShotResolution>()[..^1]
            : [screenShotResolution];
        foreach (var (width, height) in wanted.Select(SizeOf))
        {
            // A missing or unreadable count is taken as 0, so numbering starts at 1. The new
            // number is stored before the picture is taken, so a failed save uses it up.
            var number = (int.TryParse(Preferences.Get(ShotsTakenKey), out var taken) ? taken : 0) + 1;
            Preferences.Set(ShotsTakenKey, $"{number}");
            var fileName = $"Shot_{number}.png";
            var saved = TakeScreenShot(fileName, width, height, Camera.Main, additionalCamera);
            Log(saved ? $"Screenshot {fileName} saved" : Bad($"Screenshot {fileName} could not be saved"));
        }
    }

    /// <summary>
    /// All has no size of its own and would get the last arm's.
    /// </summary>
    private static (int Width, int Height) SizeOf(ScreenShotResolution resolution) => resolution switch
    {
        ScreenShotResolution.IPadPRO => (2048, 2732),
        ScreenShotResolution.IPhoneX => (1242, 2208),
        ScreenShotResolution.IPhone6 => (1242, 2688),
        ScreenShotResolution.IPhone6Small => (414, 896),
        _ => (1080, 1920),
    };
}
