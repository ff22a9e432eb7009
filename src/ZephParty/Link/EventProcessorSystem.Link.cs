/*
 * Finds the two link workers in the world and feeds their events into the system's common
 * HandleReceivedEvent.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Link;
using ZephParty.Link.Screens;

namespace ZephParty.Core.Hub;

// The console link's workers.
public partial class EventProcessorSystem
{
    public ConsoleConnectivityWorker? consoleConnectivityWorker;
    public WifiConnectivityWorker? wifiConnectivityWorker;

    public virtual ConsoleConnectivityWorker? ConsoleConnectivityWorker => consoleConnectivityWorker;

    partial void WireLink()
    {
        // A worker that is still null is skipped without an error, so the workers must be assigned
        // or looked up before this runs.
        consoleConnectivityWorker?.ConsoleConnectivityEvent.RegisterListener(HandleReceivedEvent);
        wifiConnectivityWorker?.WifiConnectivityEvent.RegisterListener(HandleReceivedEvent);
    }

    partial void LookUpLink(EngineWorld zWorld, ref bool zMissing)
    {
        consoleConnectivityWorker ??= zWorld.FindFirst<ConsoleConnectivityWorker>(true);
        wifiConnectivityWorker ??= zWorld.FindFirst<WifiConnectivityWorker>(true);
        // Or-ing keeps a miss that was recorded earlier by the caller.
        zMissing |= consoleConnectivityWorker == null || wifiConnectivityWorker == null;
    }
}
