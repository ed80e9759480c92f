/*
 * Opens a window through SDL, puts an OpenGL 3.3 core context on it and measures it in pixels for
 * drawing. The constructor follows the order SDL needs: hints, video, context attributes, window,
 * context, then function loading. The instance members afterwards work on the two handles it
 * stored, until Dispose releases them. CreateSideContext gives a second thread a context on the
 * same window. An off-screen window is set up in the same way but stays hidden.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pulvero.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const float Aspect = 9f / 16;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    public Window(DesktopOptions options)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, options.Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!options.IsOffScreen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
            throw new DesktopException($"{options.Title} needs a display to open its window on, and found none.");

        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var (width, height) = options.Size ?? SizeThatFitsTheDisplay();
        // The window stays hidden until its context exists, so a failure below shows no empty
        // window. High pixel density lets the size in pixels exceed the size asked for here.
        handle = SDL_CreateWindow(options.Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A failed window leaves the context null too, so one check covers both failures.
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new DesktopException($"{options.Title} needs OpenGL 3.3, which the graphics driver does not offer.");

        // Creating the context also made it current on this thread, which the function lookup and
        // the swap interval rely on.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(options.WaitsForDisplay ? 1 : 0);
        SDL_SetWindowMinimumSize(handle, 180, 320);
        if (options.IsOffScreen)
            return;

        SDL_ShowWindow(handle);

        // Asking for text would raise the keyboard of a touch screen over the game.
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        SDL_StartTextInput(handle);
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The largest upright 9:16 rectangle in the middle of the window, in pixels.</summary>
    public Rect Picture
    {
        get
        {
            var room = PixelSize;
            // In a room of 1280 by 720 the height allows a width of 405 and the width a height of
            // 2275, so the picture is 405 by 720. The lower bound of one pixel keeps a window
            // without area from giving an empty rectangle.
            var size = Vector2.Max(Vector2.One, Vector2.Round(Vector2.Min(room, new(room.Y * Aspect, room.X / Aspect))));
            // An odd remainder is cut to a whole pixel: 875 spare columns put the left edge at
            // 437.
            var corner = Vector2.Truncate((room - size) / 2);
            return new(corner, corner + size);
        }
    }

    /// <summary>The height in pixels of the tallest picture that a window on any display could show.</summary>
    public float TallestPicture
    {
        get
        {
            var tallest = Picture.Size.Y;
            using var displays = SDL_GetDisplays();
            if (displays is null)
                return tallest;
            foreach (var display in displays)
            {
                var mode = SDL_GetDesktopDisplayMode(display);
                // A mode of 1440 by 900 with a density of 2 is limited by its height and counts as
                // 1800 pixels.
                if (mode is not null)
                    tallest = MathF.Max(tallest, MathF.Min(mode->h, mode->w / Aspect) * mode->pixel_density);
            }

            return tallest;
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void SetIcon(Bitmap icon)
    {
        // The surface uses this memory without copying it, so the array must stay pinned until the
        // surface is destroyed. The flip works in place, and on a copy it leaves the bitmap as it
        // was.
        fixed (byte* pixels = icon.Bytes.ToArray())
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                icon.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(handle);

    /// <summary>A context of its own, for another thread to make current; null if the driver will not make one.</summary>
    public SideContext? CreateSideContext()
    {
        var side = SDL_GL_CreateContext(handle);
        // Creating a context makes it current, so the first one is put back before this thread
        // draws again. This also holds when creation failed.
        SDL_GL_MakeCurrent(handle, context);
        return side is null ? null : new(handle, side);
    }

    public void Dispose()
    {
        // The context goes before the window it was made on, and SDL itself last.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static (int Width, int Height) SizeThatFitsTheDisplay()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? 0.9f * MathF.Min(room.h, room.w / Aspect) : 960;
        // Whole units keep the ratio exact: a usable 1920 by 1040 gives a height of 936, a unit of
        // 58 and a window of 522 by 928. The floor of 20 units matches the minimum size of 180 by
        // 320.
        var unit = Math.Max(20, (int)height / 16);
        return (9 * unit, 16 * unit);
    }
}
