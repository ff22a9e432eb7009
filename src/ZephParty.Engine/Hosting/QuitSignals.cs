using System.Runtime.InteropServices;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Hosting;

/// <summary>Ending the program from the terminal or the system (interrupt, terminate, hang-up) takes the same way
/// out as closing the window: the signal only asks the world to quit, and the host's frame loop ends at its next
/// check and runs the app's quit path there (quit events, saves, the link closing). The runtime's default, which
/// kills the process without any of that, is cancelled; a second signal while quitting gets it, so a stuck quit
/// can still be ended at once.</summary>
public sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] SIGNALS = { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP };

    private readonly EngineWorld world;
    private readonly List<PosixSignalRegistration> registrations = new();
    private volatile string? received;

    /// <summary>Not listening yet: tests call <see cref="OnSignal"/> themselves.</summary>
    public QuitSignals(EngineWorld zWorld) => world = zWorld;

    /// <summary>Listens for the quit signals until disposed. Where the platform has none of them, it listens for
    /// what it has.</summary>
    public static QuitSignals Listen(EngineWorld zWorld)
    {
        var signals = new QuitSignals(zWorld);
        foreach (var signal in SIGNALS)
        {
            try { signals.registrations.Add(PosixSignalRegistration.Create(signal, signals.Handle)); }
            catch (Exception e) when (e is PlatformNotSupportedException or IOException)
            {
                EngineLog.Log($"The {signal} signal cannot be caught here: {e.Message}");
            }
        }
        return signals;
    }

    /// <summary>Runs on the signal's thread: only the world's quit flag is set, the quit work happens on the frame
    /// thread. Returns whether the runtime's default (ending the process) is to be cancelled: not when the app
    /// is already on its way out.</summary>
    public bool OnSignal(PosixSignal zSignal)
    {
        if (world.QuitRequested || world.IsQuitting)
        {
            // The log's listeners belong to the frame thread; the terminal is safe from any thread.
            Console.Error.WriteLine($"ZephParty: {zSignal} again while quitting, ending now");
            return false;
        }
        received = zSignal.ToString();
        world.RequestQuit();
        return true;
    }

    private void Handle(PosixSignalContext zContext) => zContext.Cancel = OnSignal(zContext.Signal);

    /// <summary>Stops listening; on the frame thread, after the run, so the log line is written there.</summary>
    public void Dispose()
    {
        if (received != null) EngineLog.Log($"Ended by {received}");
        received = null;
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}
