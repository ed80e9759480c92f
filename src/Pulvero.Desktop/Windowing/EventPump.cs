using SDL;
using static SDL.SDL3;

namespace Pulvero.Desktop;

/// <summary>Turns the system's events into the engine's. The first finger on a touch screen arrives as the mouse.</summary>
internal sealed unsafe class EventPump(Window window)
{
    private static readonly Vector2 Nowhere = -Vector2.One;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                App.Quit();
            else if (Translate(next) is { } inputEvent)
                Input.Post(inputEvent);
        }
    }

    private static Key? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_F8 => Key.F8,
        SDL_Keycode.SDLK_F9 => Key.F9,
        SDL_Keycode.SDLK_F10 => Key.F10,

        // Known by its place as well, since many layouts have no such character.
        _ => key.key == SDL_Keycode.SDLK_GRAVE || key.scancode == SDL_Scancode.SDL_SCANCODE_GRAVE ? Key.BackQuote : null,
    };

    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(ToPicture(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when e.button.button == SDL_BUTTON_LEFT => new InputEvent.PointerButton(ToPicture(e.button.x, e.button.y), e.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Scrolled(e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
            when KeyOf(e.key) is { } key && (!e.key.repeat || Repeats(key)) => new InputEvent.KeyChanged(key, e.key.down),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.PointerHeld => new InputEvent.PointerMoved(Nowhere),

        // The release would go to another window, or a minimised one may keep its focus. Letting go off the picture
        // stops the hand and clicks nothing.
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED =>
            new InputEvent.PointerButton(Nowhere, Down: false),
        _ => null,
    };

    private Vector2 ToPicture(float x, float y) =>
        new Vector2(x * window.PixelDensity, window.PixelSize.Y - y * window.PixelDensity) - window.Picture.Min;
}
