/*
 * Plays a vibration on a gamepad, and turns to haptic devices only when no gamepad accepts it. The
 * device that last worked stays open in its field, so the next call tries it before listing
 * devices again. Dispose closes whatever is still held.
 */
using SDL;
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>Vibrates the first gamepad or haptic device that can; most desks have none, and nothing happens.</summary>
internal sealed unsafe class Rumble : IDisposable
{
    private const float Strength = 0.5f;

    private bool _hasStarted;
    private SDL_Gamepad* _gamepad;
    private SDL_Haptic* _haptic;

    public void Play(TimeSpan duration)
    {
        // Looking for devices is slow on some systems, so it waits until a vibration is wanted.
        if (!_hasStarted)
        {
            // Set before the subsystems start, so a failed start is not tried again on each
            // vibration.
            _hasStarted = true;
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC);
        }

        var milliseconds = (uint)duration.TotalMilliseconds;
        if (!PlayOnGamepad(milliseconds))
            PlayOnHaptic(milliseconds);
    }

    public void Dispose()
    {
        CloseGamepad();
        CloseHaptic();
    }

    private bool PlayOnGamepad(uint milliseconds)
    {
        // Half of 65535 is 32767.5, which the cast cuts to 32767.
        const ushort Motor = (ushort)(Strength * ushort.MaxValue);
        bool Shake() => _gamepad is not null && SDL_RumbleGamepad(_gamepad, Motor, Motor, milliseconds);

        if (Shake())
            return true;

        using var plugged = SDL_GetGamepads();
        // A null list makes the comparison false, so the loop is skipped.
        for (var i = 0; i < plugged?.Count; i++)
        {
            // Closing first keeps at most one gamepad open; otherwise the handle overwritten below
            // would leak.
            CloseGamepad();
            _gamepad = SDL_OpenGamepad(plugged[i]);
            if (Shake())
                return true;
        }

        return false;
    }

    private void PlayOnHaptic(uint milliseconds)
    {
        bool Shake() => _haptic is not null && SDL_PlayHapticRumble(_haptic, Strength, milliseconds);

        if (Shake())
            return;

        using var plugged = SDL_GetHaptics();
        for (var i = 0; i < plugged?.Count; i++)
        {
            CloseHaptic();
            _haptic = SDL_OpenHaptic(plugged[i]);
            // SDL needs rumble initialised on a haptic device before it can play, so a device just
            // opened goes through that first.
            if (_haptic is not null && SDL_InitHapticRumble(_haptic) && Shake())
                return;
        }
    }

    private void CloseGamepad()
    {
        if (_gamepad is not null)
            SDL_CloseGamepad(_gamepad);
        // Cleared so that closing twice does nothing and Shake sees no device.
        _gamepad = null;
    }

    private void CloseHaptic()
    {
        if (_haptic is not null)
            SDL_CloseHaptic(_haptic);
        _haptic = null;
    }
}
