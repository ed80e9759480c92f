using SDL;
using static SDL.SDL3;

namespace Pulvero.Desktop;

/// <summary>A second context on the window, which shares nothing with the first, for a thread of its own.</summary>
internal sealed unsafe class SideContext(SDL_Window* window, SDL_GLContextState* context)
{
    /// <summary>On the thread that will use it.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    /// <summary>On the same thread, when done.</summary>
    public void Destroy()
    {
        SDL_GL_MakeCurrent(window, null);
        SDL_GL_DestroyContext(context);
    }
}
