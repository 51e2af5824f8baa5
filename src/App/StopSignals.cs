using System.Runtime.InteropServices;
using Playroom.Engine;

namespace Playroom.App;

/// <summary>
/// Ends the program cleanly on the signals a desktop sends at logout or shutdown, a `kill` or Ctrl+C
/// (SIGTERM, SIGINT, SIGHUP): the signal does not kill the process; the running engine is asked to
/// quit, so it finishes its frame, the preferences are saved, the window closes and the program exits
/// with 0. A signal during start-up is kept until the engine runs; further signals only log again.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> registrations = new();
    private readonly object gate = new();
    private EngineRuntime? runtime;
    private bool received;

    public StopSignals()
    {
        foreach (var signal in Handled)
        {
            try { registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (Exception e) when (e is PlatformNotSupportedException or IOException) { }
        }
    }

    /// <summary>The engine a signal asks to quit; asked at once when a signal came before it ran.</summary>
    public void Stops(EngineRuntime engine)
    {
        lock (gate)
        {
            runtime = engine;
            if (received) engine.RequestQuit();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        lock (gate)
        {
            Log.Info(received
                ? $"{context.Signal} received while already stopping."
                : $"{context.Signal} received: saving and closing.");
            received = true;
            runtime?.RequestQuit();
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
