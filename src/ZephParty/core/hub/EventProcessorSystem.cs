/*
 * Connects the app's event sources to its input handlers and its requests to their processors.
 * Awake fills unset worker fields from the scene, then Wire stores the two dispatchers, gives them
 * the hub itself, registers HandleReceivedEvent on the sources and creates the controllers. After
 * that an event runs from its source to the input handlers, whose requests come back through
 * ProcessRequest to the request processors, and these act on the controllers and workers exposed
 * here. Wire has to finish before an event or request arrives, since both roads need what it sets
 * up.
 */
using ZephParty.Camera;
using ZephParty.Core.App;
using ZephParty.Core.Logging;
using ZephParty.Debug;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Passplay;
using ZephParty.Shell;
using ZephParty.Shell.Sound;
using ZephParty.Shell.Devices;

namespace ZephParty.Core.Hub;

/// <summary>
/// The hub every event and request passes through. Events go to the input handlers by double dispatch, requests to
/// the request processors the same way; after each the hub tells its observers. Dispatch is synchronous and
/// depth-first, catches nothing and allocates nothing by itself.
/// </summary>
public class EventProcessorSystem : Component, IInputHandlerEventProcessorProvider, IRequestProcessorControllerProvider,
    IInputEventArgsHandler
{
    private InputHandlerSystem inputHandlerSystem = null!;
    private RequestProcessorSystem requestProcessor = null!;
    private readonly WrappedEvent<InputEventArgs> onEventRegistered = new();
    private readonly WrappedEvent<Request> onRequestRegistered = new();

    // Scene configuration: set these before the component is added. One left unset is looked up in the scene.
    public GuiView? guiView;
    public ConsoleConnectivityWorker? consoleConnectivityWorker;
    public AppWorker? appStart;
    public SocialShareWorker? socialShareWorker;
    public TickWorker? tickWorker;
    /// <summary>
    /// Wire registers no listener on this worker; it is only handed out through the SoundWorker
    /// property.
    /// </summary>
    public SoundWorker? soundWorker;
    public PartyGameConnectionWorker? connectionWorker;
    public PermissionsWorker? permissionsWorker;
    public WifiConnectivityWorker? wifiConnectivityWorker;
    public AndroidBackButtonWorker? androidBackButtonWorker;

    public IListenableEvent<InputEventArgs> OnEventRegistered => onEventRegistered;
    public IListenableEvent<Request> OnRequestRegistered => onRequestRegistered;

    /// <summary>
    /// The controllers stay null until the last steps of Wire. Processors hold the hub and read
    /// these properties at the moment of use, so they need no second hand-over once the controllers
    /// exist.
    /// </summary>
    public virtual GuiController GuiController { get; set; } = null!;
    public virtual CameraController CameraController { get; set; } = null!;
    public virtual PartyController PartyController { get; set; } = null!;
    public virtual PassPlayController PassPlayController { get; set; } = null!;
    public virtual QuestionResourcesController QuestionResourcesController { get; set; } = null!;
    /// <summary>
    /// Null when the worker was neither configured nor found, so callers need a null check, as in
    /// the null-conditional call that sends the avatar message.
    /// </summary>
    public virtual ConsoleConnectivityWorker? ConsoleConnectivityWorker => consoleConnectivityWorker;
    public virtual SoundWorker? SoundWorker => soundWorker;
    public virtual AppImageContainerController AppImageContainerController { get; set; } = null!;
    public virtual SocialShareWorker? SocialShareWorker => socialShareWorker;
    public virtual DebugAppController DebugAppController { get; set; } = null!;
    public virtual PermissionsWorker? PermissionsWorker => permissionsWorker;

    /// <summary>
    /// These three are not part of IRequestProcessorControllerProvider, so request processors do
    /// not see them through that interface.
    /// </summary>
    public AppWorker? AppStart => appStart;
    public TickWorker? TickWorker => tickWorker;
    public PartyGameConnectionWorker? ConnectionWorker => connectionWorker;

    protected override void Awake()
    {
        // The lookup has to come first because Wire registers only on workers present at that
        // moment. One assigned later would not have its events delivered.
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
        consoleConnectivityWorker?.ConsoleConnectivityEvent.RegisterListener(HandleReceivedEvent);
        appStart?.AppInputEvent.RegisterListener(HandleReceivedEvent);
        tickWorker?.TickEvent.RegisterListener(HandleReceivedEvent);
        socialShareWorker?.SocialShareEvent.RegisterListener(HandleReceivedEvent);
        connectionWorker?.ConnectionInputEvent.RegisterListener(HandleReceivedEvent);
        permissionsWorker?.PermissionsEvent.RegisterListener(HandleReceivedEvent);
        wifiConnectivityWorker?.WifiConnectivityEvent.RegisterListener(HandleReceivedEvent);
        androidBackButtonWorker?.OnBackButton.RegisterListener(HandleReceivedEvent);

        // Each call of Wire replaces the controllers, so a test that substitutes its own has to
        // assign it after Wire.
        GuiController = new GuiController();
        CameraController = new CameraController();
        PartyController = new PartyController();
        PassPlayController = new PassPlayController();
        QuestionResourcesController = new QuestionResourcesController();
        AppImageContainerController = new AppImageContainerController();
        DebugAppController = new DebugAppController();
    }

    private void LookUpMissingReferences()
    {
        var world = SceneObject?.World;
        // Without a world nothing is looked up and no warning is logged; fields already configured
        // keep their values.
        if (world == null) return;
        guiView ??= world.FindFirst<GuiView>(true);
        consoleConnectivityWorker ??= world.FindFirst<ConsoleConnectivityWorker>(true);
        appStart ??= world.FindFirst<AppWorker>(true);
        socialShareWorker ??= world.FindFirst<SocialShareWorker>(true);
        tickWorker ??= world.FindFirst<TickWorker>(true);
        soundWorker ??= world.FindFirst<SoundWorker>(true);
        connectionWorker ??= world.FindFirst<PartyGameConnectionWorker>(true);
        permissionsWorker ??= world.FindFirst<PermissionsWorker>(true);
        wifiConnectivityWorker ??= world.FindFirst<WifiConnectivityWorker>(true);
        androidBackButtonWorker ??= world.FindFirst<AndroidBackButtonWorker>(true);
        // One warning covers any number of missing workers without naming them. Start-up
        // continues, and Wire skips the absent ones.
        if (guiView == null || consoleConnectivityWorker == null || appStart == null || socialShareWorker == null
            || tickWorker == null || soundWorker == null || connectionWorker == null || permissionsWorker == null
            || wifiConnectivityWorker == null || androidBackButtonWorker == null)
            Dbg.LogWarning("EventProcessorSystem created before some of its event sources; their events will not reach it");
    }

    /// <summary>The event road: handler by double dispatch, then the observers of handled events.</summary>
    public virtual void HandleReceivedEvent(InputEventArgs zE)
    {
        // Requests raised during handling finish, observers included, before this event's own
        // observers hear of it. A tick without display overlays therefore gives camera request,
        // battery timer request, monitors, and only then the tick's observers.
        zE.PerformInputHandlerHandshake(inputHandlerSystem);
        onEventRegistered.Trigger(zE);
    }

    /// <summary>The request road: processor by double dispatch, then the observers of handled requests.</summary>
    public virtual void ProcessRequest(Request zR)
    {
        // Observers run second so that they see the processor's effects; if the processor throws,
        // they are not told of the request.
        zR.PerformProcessorHandshake(requestProcessor);
        onRequestRegistered.Trigger(zR);
    }
}
