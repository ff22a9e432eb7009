/*
 * Builds the app around a scripted camera and a recording console link, so that camera tests can
 * send requests, step frames and read state without a device. A test creates a CameraRun in a
 * using declaration, drives it through Send, Step and Advance, then reads the state, the manager
 * or the recorded images. The state and the web cam manager come from static instances, so two
 * runs must not be alive at once.
 */
using ZephParty.Camera;
using ZephParty.Camera.Capture;
using ZephParty.Core.State;
using ZephParty.Link;
using ZephParty.Party.Messages;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Camera;

/// <summary>Records the image sends of the party portrait.</summary>
internal sealed class ImageRecordingLinkController : ConsoleConnectivityController
{
    public readonly List<string> Images = new();

    public override void SendImageResource(ClientImageResourceContentTransferMessage.ImageType zImageType, string? zGuid) => Images.Add("send " + zGuid);

    public override void CancelImageResourceSend(ClientImageResourceContentTransferMessage.ImageType zImageType, string? zGuid) => Images.Add("cancel " + zGuid);
}

internal sealed class ImageRecordingLinkWorker : ConsoleConnectivityWorker
{
    public readonly ImageRecordingLinkController Recorder = new();

    public override ConsoleConnectivityController Controller => Recorder;
}

/// <summary>The app's master scene over a scripted camera. The camera layer goes back to having no camera after.</summary>
internal sealed class CameraRun : IDisposable
{
    public CameraRun(params bool[] zDevices) : this(new ScriptedCameraPackage(zDevices))
    {
    }

    public CameraRun(ScriptedCameraPackage zPackage)
    {
        Package = zPackage;
        // The camera goes in before the app is built, so the scripted devices are already there
        // when the scene starts.
        Manager = CameraManager.Install(zPackage);
        Flow = new PartyFlowRun();
        Link = new Engine.Scenes.SceneObject("image link", Flow.App.World).AddComponent<ImageRecordingLinkWorker>();
        // With the hub's worker replaced, the portrait's image calls land in the recorder's list
        // in the order they come.
        Flow.App.Hub.consoleConnectivityWorker = Link;
    }

    public ScriptedCameraPackage Package { get; }
    public CameraManager Manager { get; }
    public PartyFlowRun Flow { get; }
    public ImageRecordingLinkWorker Link { get; }
    public CameraState State => StateManager.Instance!.AppState.CameraState;
    public CameraController Controller => Flow.App.Hub.CameraController;
    public WebCamManager WebCam => WebCamManager.Instance!;
    public float Now => Flow.App.World.Time.Time;

    public void Step(int zFrames = 1)
    {
        for (int i = 0; i < zFrames; i++) Flow.App.Host.Step();
    }

    /// <summary>Frames until the game time has moved on by at least the given seconds.</summary>
    public void Advance(float zSeconds)
    {
        // Time moves in whole frames, so it can end a little past the target.
        float until = Now + zSeconds;
        while (Now < until) Flow.App.Host.Step();
    }

    public void Send(params ZephParty.Core.Hub.Request[] zRequests) => Flow.Send(zRequests);

    public void Dispose()
    {
        // The app is taken down before the camera layer under it is replaced.
        Flow.Dispose();
        CameraManager.Install(new NoCameraCapturePackage());
    }
}
