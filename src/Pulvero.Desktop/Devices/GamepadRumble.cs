using SDL;
using static SDL.SDL3;

namespace Pulvero.Desktop;

/// <summary>Haptics through every gamepad that is plugged in at the moment.</summary>
public sealed unsafe class GamepadRumble : IHapticsDevice
{
    // Looking for gamepads is slow and most players leave vibration off, so it waits for the first pulse.
    private readonly Lazy<bool> isAvailable = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD));

    public void Play(HapticPulse pulse)
    {
        using var ids = isAvailable.Value ? SDL_GetGamepads() : null;
        for (var i = 0; i < ids?.Count; i++)
        {
            var gamepad = SDL_GetGamepadFromID(ids[i]);
            if (gamepad is null)
                gamepad = SDL_OpenGamepad(ids[i]);
            if (gamepad is not null)
                SDL_RumbleGamepad(gamepad, Strength(pulse.Deep), Strength(pulse.Sharp), (uint)(pulse.Seconds * 1000));
        }
    }

    public void Stop()
    {
        if (isAvailable.IsValueCreated)
            Play(default);
    }

    private static ushort Strength(float share) => (ushort)(Num.Clamp01(share) * ushort.MaxValue);
}
