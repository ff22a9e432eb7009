using ZephParty.Camera;
using ZephParty.Core.App;
using ZephParty.Debug;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Passplay;
using ZephParty.Shell;
using ZephParty.Shell.Sound;
using ZephParty.Shell.Devices;

namespace ZephParty.Core.Hub;

/// <summary>The hub as request processors see it: controllers and workers, and deliberately no way to send a
/// request (a step that needs several requests is a <see cref="WrappedRequest"/>).</summary>
public interface IRequestProcessorControllerProvider
{
    GuiController GuiController { get; }
    CameraController CameraController { get; }
    PartyController PartyController { get; }
    PassPlayController PassPlayController { get; }
    QuestionResourcesController QuestionResourcesController { get; }
    ConsoleConnectivityWorker? ConsoleConnectivityWorker { get; }
    SoundWorker? SoundWorker { get; }
    AppImageContainerController AppImageContainerController { get; }
    SocialShareWorker? SocialShareWorker { get; }
    DebugAppController DebugAppController { get; }
    PermissionsWorker? PermissionsWorker { get; }
}
