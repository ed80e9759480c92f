using Vorlix;
using Console = Vorlix.Console;

namespace Pulvero.Game;

/// <summary>Photographs one level after another, each labelled with its name.</summary>
public sealed class LevelScreenShots : Component
{
    // The run goes on across the reloads between levels.
    public static bool takingScreenShots;
    public static int taken;

    public int screenShotCount;

    /// <summary>Zero leaves the camera's position alone; so it does for the rotation.</summary>
    public Vector3 screenShotCameraPosition;

    public Vector3 screenShotCameraRotation;
    public required Label screenShotText;
    public ScreenShotResolution screenShotResolution;
    public string levelName = "Empty";
    public required Func<string> nameGather;

    /// <summary>Moves on to the next level.</summary>
    public required Action screenShotTaken;

    static LevelScreenShots() => Statics.Track(() => (takingScreenShots, taken) = (false, 0));

    public void StartMakingScreenShots()
    {
        (takingScreenShots, taken) = (true, 0);
        TakeScreenShot();
    }

    public void TakeScreenShot()
    {
        levelName = nameGather();
        var camera = Camera.Main!;
        if (screenShotCameraPosition != Vector3.Zero)
            camera.Object.Position = screenShotCameraPosition;
        if (screenShotCameraRotation != Vector3.Zero)
            camera.Object.Euler = screenShotCameraRotation;

        // Only the level and its name are pictured: no menu, and not the fade that a scene opens behind.
        var (ui, caption) = (The.gameUI.canvas, screenShotText.Copy());
        caption.Text = levelName;
        var sheet = Scene.Add(new Canvas().With(caption));
        ui.Alpha = 0;
        var width = Console.GetScreenShotWidth(screenShotResolution);
        var height = Console.GetScreenShotHeight(screenShotResolution);
        Console.TakeScreenShot(levelName + ".png", width, height, camera);
        ui.Alpha = 1;
        sheet.Destroy();

        takingScreenShots = ++taken < screenShotCount;
        if (takingScreenShots)
            screenShotTaken();
    }

    protected override void OnStart()
    {
        if (takingScreenShots)
            After(Wait.Frame, TakeScreenShot);
    }
}
