using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a request to terminate into an orderly quit, which saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals() => _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Raise),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Raise),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Raise),
    ];

    public bool WasRaised => _wasRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private unsafe void Raise(PosixSignalContext signal)
    {
        // A second Ctrl+C is left to end a game that no longer listens.
        signal.Cancel = !_wasRaised || signal.Signal != PosixSignal.SIGINT;
        _wasRaised = true;

        // The event wakes a minimised window.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
