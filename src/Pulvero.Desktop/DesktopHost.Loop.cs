/*
 * Runs the desktop game loop on the calling thread: wait for the frame's time, update, draw,
 * present, then sleep for as long as the window is minimised. Update pumps events and refreshes
 * ScreenSize before App.Step, so the game sees current input and size.
 */
using static SDL.SDL3;

namespace Pulvero.Desktop;

public sealed partial class DesktopHost
{
    private const int MinimisedNapMilliseconds = 250;

    /// <summary>Plays until the game quits or the window is closed.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        while (!App.IsQuitting)
        {
            // Polled so that a slow icon never holds up a frame; clearing the field makes this
            // happen once.
            if (icon is { IsCompleted: true })
            {
                window.SetIcon(icon.Result);
                icon = null;
            }

            Update(pacer.Wait(App.FrameRateTarget));
            Draw();
            Present();
            SleepWhileMinimised();
        }
    }

    /// <summary>Takes in what the player did and runs the game for one frame.</summary>
    public void Update(float realSeconds)
    {
        events.Pump();
        ScreenSize = window.Picture.Size;
        App.Step(realSeconds);
    }

    public void Draw()
    {
        // Unless the host is strict, a failed drawing is logged and the loop goes on.
        try
        {
            Graphics.DrawToWindow(Camera.Main, window.Picture, options.Surround);
        }
        catch (Exception exception) when (!IsStrict)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Shows what was drawn.</summary>
    public void Present() => window.Swap();

    private unsafe void SleepWhileMinimised()
    {
        if (!window.IsMinimised)
            return;
        speakers.IsPaused = true;
        while (window.IsMinimised && !App.IsQuitting)
        {
            // With a null event SDL leaves what arrived in the queue, for Pump to handle.
            SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
            events.Pump();
        }

        speakers.IsPaused = false;
    }
}
