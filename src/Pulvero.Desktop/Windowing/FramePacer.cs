using static SDL.SDL3;

namespace Pulvero.Desktop;

/// <summary>Keeps frames from coming faster than a target, and measures them.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    // For drivers that ignore the request to wait for the display.
    private const int HighestRate = 240;

    private ulong last = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Waits for the next frame's turn and returns the seconds since the last one.</summary>
    public float Wait(int framesPerSecond)
    {
        // Turns follow one another rather than the clock, so that sleeping never fights the display's own beat.
        var now = SDL_GetTicksNS();
        due = Math.Max(now, due + Second / (ulong)(framesPerSecond is > 0 and < HighestRate ? framesPerSecond : HighestRate));
        if (due > now)
            SDL_DelayNS(due - now);

        var before = last;
        last = SDL_GetTicksNS();
        return (float)(last - before) / Second;
    }
}
