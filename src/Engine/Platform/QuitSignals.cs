using System.Runtime.InteropServices;

namespace PancakeDays.Engine.Platform;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP ask the game to quit instead of killing it, so the frame loop can end and save as
/// a pause does. A second signal is not held back: a game that does not get round to quitting still dies.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private int _received;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has every signal; the window's close button still saves.
            }
        }
    }

    /// <summary>The signal that asked to quit, or null.</summary>
    public PosixSignal? Received => Volatile.Read(ref _received) is var s and not 0 ? (PosixSignal)s : null;

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }

        _registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.CompareExchange(ref _received, (int)context.Signal, 0) == 0)
        {
            context.Cancel = true;
            Log.Info($"Signal {context.Signal}: saving and quitting");
        }
    }
}
