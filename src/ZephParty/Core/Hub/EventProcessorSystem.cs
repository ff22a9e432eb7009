using ZephParty.Core.App;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Core.Hub;

/// <summary>
/// The hub every event and request passes through. Events go to the input handlers by double dispatch, requests to
/// the request processors the same way; after each the hub tells its observers. Dispatch is synchronous and
/// depth-first, catches nothing and allocates nothing by itself.
/// </summary>
public partial class EventProcessorSystem : Component, IInputHandlerEventProcessorProvider, IRequestProcessorControllerProvider,
    IInputEventArgsHandler
{
    private InputHandlerSystem inputHandlerSystem = null!;
    private RequestProcessorSystem requestProcessor = null!;
    private readonly WrappedEvent<InputEventArgs> onEventRegistered = new();
    private readonly WrappedEvent<Request> onRequestRegistered = new();

    // Scene configuration: set these before the component is added. One left unset is looked up in the scene.
    // Each feature's workers and controllers are declared in its own folder.
    public GuiView? guiView;
    public AppWorker? appStart;
    public TickWorker? tickWorker;

    public IListenableEvent<InputEventArgs> OnEventRegistered => onEventRegistered;
    public IListenableEvent<Request> OnRequestRegistered => onRequestRegistered;

    public virtual GuiController GuiController { get; set; } = null!;

    public AppWorker? AppStart => appStart;
    public TickWorker? TickWorker => tickWorker;

    protected override void Awake()
    {
        LookUpMissingReferences();
        Wire(new RequestProcessorSystem(), new InputHandlerSystem());
    }

    /// <summary>The creation step, in its fixed order. Tests call it with dispatchers of their own.</summary>
    internal void Wire(RequestProcessorSystem zRequestProcessor, InputHandlerSystem zInputHandlerSystem)
    {
        requestProcessor = zRequestProcessor;
        inputHandlerSystem = zInputHandlerSystem;
        inputHandlerSystem.SetSystemInterfaceReference(this);
        requestProcessor.SetSystemInterfaceReference(this);

        guiView?.ReceivedGuiInputEvent.RegisterListener(HandleReceivedEvent);
        appStart?.AppInputEvent.RegisterListener(HandleReceivedEvent);
        tickWorker?.TickEvent.RegisterListener(HandleReceivedEvent);
        GuiController = new GuiController();
        WireCamera();
        WireParty();
        WirePassPlay();
        WireLink();
        WireShell();
        WireDebug();
    }

    // Each feature listens to its workers and creates its controllers.
    partial void WireCamera();
    partial void WireParty();
    partial void WirePassPlay();
    partial void WireLink();
    partial void WireShell();
    partial void WireDebug();

    private void LookUpMissingReferences()
    {
        var world = SceneObject?.World;
        if (world == null) return;
        guiView ??= world.FindFirst<GuiView>(true);
        appStart ??= world.FindFirst<AppWorker>(true);
        tickWorker ??= world.FindFirst<TickWorker>(true);
        bool missing = guiView == null || appStart == null || tickWorker == null;
        LookUpParty(world, ref missing);
        LookUpLink(world, ref missing);
        LookUpShell(world, ref missing);
        if (missing)
            Dbg.LogWarning("EventProcessorSystem created before some of its event sources; their events will not reach it");
    }

    // Each feature looks up the workers it left unset, and says whether one is missing.
    partial void LookUpParty(EngineWorld zWorld, ref bool zMissing);
    partial void LookUpLink(EngineWorld zWorld, ref bool zMissing);
    partial void LookUpShell(EngineWorld zWorld, ref bool zMissing);

    /// <summary>The event road: handler by double dispatch, then the observers of handled events.</summary>
    public virtual void HandleReceivedEvent(InputEventArgs zE)
    {
        zE.PerformInputHandlerHandshake(inputHandlerSystem);
        onEventRegistered.Trigger(zE);
    }

    /// <summary>The request road: processor by double dispatch, then the observers of handled requests.</summary>
    public virtual void ProcessRequest(Request zR)
    {
        zR.PerformProcessorHandshake(requestProcessor);
        onRequestRegistered.Trigger(zR);
    }
}
