using ZephParty.Camera;
using ZephParty.Core.App;
using ZephParty.Engine.Platform;
using ZephParty.Link;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family processor, beside the feature they serve.
public partial class AppRequestProcessor
{
    public void ProcessRequest(StartAppRequest zR)
    {
        WifiInformation.CacheWifiState();
        TelemetryWorker.Instance?.SendClientStartedEvent();
    }

    public void ProcessRequest(PauseAppRequest zR) { }

    public void ProcessRequest(ResumeAppRequest zR) { }

    public void ProcessRequest(PostLoadAppRequest zR)
    {
        if (!zR.IsInPartyGame) return;
        SystemInterface.PartyController.RecordSessionEnded();
        SystemInterface.CameraController.ChooseCameraEffect(eCameraEffect.NONE);
        SystemInterface.CameraController.SetCameraIntent(eCameraIntent.NONE);
    }

    public void ProcessRequest(QuitAppRequest zR) => SystemInterface.ConsoleConnectivityWorker?.Controller.Quit();

    /// <summary>Ends the app through the platform: the host stops its loop after this frame and quits the world.</summary>
    public void ProcessRequest(ForceQuitAppRequest zR) => PlatformServices.App.Quit();

    public void ProcessRequest(SendAppToBackgroundRequest zR) => AppControlPlugin.MoveAppToBackground();
}
