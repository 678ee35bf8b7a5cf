using System.Runtime.InteropServices;

namespace Campfire.Desktop;

/// <summary>Lets Ctrl+C or a logout end the game between two frames. A second signal ends it at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private int _received;

    public QuitSignals() => _registrations =
        [PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal), PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal)];

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private unsafe void OnSignal(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = Interlocked.Increment(ref _received) == 1 && SDL_PushEvent(&quit);
    }
}
