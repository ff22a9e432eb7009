/*
 * Builds a small GUI world for testing the screen and overlay containers frame by frame, with
 * views that log the calls they receive. The ViewsFixture constructor creates the state owner,
 * then the view tree, then the hub that is tied to the top view. From there Change sends a request
 * through the hub to the state, and Host.Step lets the views react and write to Log. The views
 * reach that list through static fields, so the fixture built last collects the lines and two
 * fixtures must not be in use at once. Dispose quits the world.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Steps;

namespace ZephParty.Tests.Gui.Views;

/// <summary>
/// A type of its own lets the fixture tell input raised by a test from other events that reach the
/// top view. The handshake is empty, so an input handler gets no call from it.
/// </summary>
internal sealed class TestUserInputEventArgs : GuiUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiInputHandler zHandler)
    {
    }
}

/// <summary>A screen view that logs its life-cycle calls.</summary>
internal sealed class LoggingScreenView : GuiTransitioningScreenView<TransitioningGuiScreenState>
{
    /// <summary>
    /// Set by BuildScreen right after the component is added; both ScreenType and the log lines
    /// depend on it.
    /// </summary>
    public eGuiScreenType type;
    // Shared rather than per component: a clone would get a copy of a list field.
    public static List<string>? Log;

    public override eGuiScreenType ScreenType => type;

    /// <summary>
    /// Puts the view's own type last, giving lines such as "refresh INITIAL". Tests compare these
    /// strings exactly, so a change of wording or spacing here breaks them.
    /// </summary>
    private void Write(string zWhat) => Log?.Add(zWhat + " " + type);

    /// <summary>
    /// The entry is written before the base call, here and in the other overrides that call base,
    /// so anything logged from inside the base method comes after it.
    /// </summary>
    public override void BeforeFirstRefresh() { Write("before"); base.BeforeFirstRefresh(); }
    public override void AfterFirstRefresh() { Write("after"); base.AfterFirstRefresh(); }
    public override void LastRefresh() { Write("last"); base.LastRefresh(); }
    protected override void RefreshView(TransitioningGuiScreenState zState) => Write("refresh");
    /// <summary>
    /// Logs the state's screen as well as the view's, which shows whether a view was handed the
    /// state of another screen: "post INITIAL in INITIAL" is a view that got its own.
    /// </summary>
    protected override void PostTransitionRefreshView(TransitioningGuiScreenState zState) => Write("post " + zState.ScreenType + " in");
    protected override void OnTransitionSequenceStarted(TransitioningGuiScreenState zState) => Write("start " + zState.TransitionPhase);
    public override void EnableInteractivity() { Write("enable"); base.EnableInteractivity(); }

    /// <summary>
    /// Passing true includes inactive objects, so a hidden, retired view can still raise input and
    /// tests can check that nobody listens. It needs the Input child that BuildScreen adds.
    /// </summary>
    public void RaiseUserInput() => SceneObject.GetComponentInChildren<GuiUserInputBroadcaster>(true)!.UserInputEvent.Trigger(new TestUserInputEventArgs());
}

/// <summary>
/// Logs like LoggingScreenView but has no entries for post-transition refreshes or the start of a
/// sequence, so a settled overlay adds one refresh line per frame.
/// </summary>
internal sealed class LoggingOverlayView : GuiTransitioningOverlayView<TransitioningGuiOverlayState>
{
    public eGuiOverlayType type;
    /// <summary>
    /// Returned as IsBlockingInteractionBelow; BuildOverlay sets it for each overlay.
    /// </summary>
    public bool blocking;
    /// <summary>
    /// The constructor of ViewsFixture points this at the same list as the screen views' log, so
    /// the order between overlays and screens can be compared.
    /// </summary>
    public static List<string>? Log;

    public override eGuiOverlayType OverlayType => type;
    public override bool IsBlockingInteractionBelow => blocking;

    private void Write(string zWhat) => Log?.Add(zWhat + " " + type);

    public override void BeforeFirstRefresh() { Write("before"); base.BeforeFirstRefresh(); }
    public override void AfterFirstRefresh() { Write("after"); base.AfterFirstRefresh(); }
    public override void LastRefresh() { Write("last"); base.LastRefresh(); }
    protected override void RefreshView(TransitioningGuiOverlayState zState) => Write("refresh");
    public override void EnableInteractivity() { Write("enable"); base.EnableInteractivity(); }

    public void RaiseUserInput() => SceneObject.GetComponentInChildren<GuiUserInputBroadcaster>(true)!.UserInputEvent.Trigger(new TestUserInputEventArgs());
}

/// <summary>A real hub and state owner under a top view with a screen and an overlay container; every screen
/// view gets a 0.25 s intro and outro, every overlay view a 0.25 s intro and outro. Frames are 0.1 s.</summary>
internal sealed class ViewsFixture : IDisposable
{
    public const float FRAME = 0.1f;
    /// <summary>
    /// Lies between the second frame (0.2 s) and the third (0.3 s), so rounding in the summed frame
    /// times cannot shift the end of a transition to another frame.
    /// </summary>
    public const float TRANSITION_SECONDS = 0.25f;

    public readonly HeadlessHost Host = new(null, FRAME);
    public readonly GuiState State;
    public readonly EventProcessorSystem Hub;
    public readonly List<string> Log = new();
    /// <summary>The test user input events that reached the top view.</summary>
    public readonly List<GuiInputEventArgs> Received = new();
    /// <summary>
    /// This and the two containers are assigned inside the deferred build in the constructor, so
    /// they are set once it returns.
    /// </summary>
    public GuiView Gui = null!;
    public GuiScreenViewContainer Screens = null!;
    public GuiOverlayViewContainer Overlays = null!;

    /// <summary>
    /// Null for zOverlays means no overlays. The callback zExtraScreenBuild receives the fixture as
    /// an argument because the caller's own variable is not assigned yet while it runs.
    /// </summary>
    public ViewsFixture(eGuiScreenType[] zScreens, bool zTemplates = false, (eGuiOverlayType type, int depth, bool blocking)[]? zOverlays = null,
        Action<ViewsFixture, SceneObject>? zExtraScreenBuild = null)
    {
        // Set before any view exists, so calls made while the tree is being built are logged too.
        LoggingScreenView.Log = Log;
        LoggingOverlayView.Log = Log;
        State = new SceneObject("State", Host.World).AddComponent<StateManager>().AppState.GuiState;
        // The tree is put together in one deferred block, including fields that are set only after
        // their component is added, such as instantiateScreens. The block has run when the call
        // returns: the lines below already use Gui.
        Host.World.BuildDeferred(() =>
        {
            var gui = new SceneObject("Gui", Host.World);
            Gui = gui.AddComponent<GuiView>();
            var overlays = Child(gui, "Overlays");
            foreach (var (type, depth, blocking) in zOverlays ?? Array.Empty<(eGuiOverlayType, int, bool)>())
                BuildOverlay(overlays, type, depth, blocking);
            // The container is added after its overlays, so its children are complete when it
            // joins the tree; the screen container below follows the same order.
            Overlays = overlays.AddComponent<GuiOverlayViewContainer>();
            Overlays.instantiateOverlays = zTemplates;
            var screens = Child(gui, "Screens");
            foreach (var type in zScreens) BuildScreen(screens, type);
            // Runs before the container is added, so extra views stand beside those from zScreens
            // as part of the scene.
            zExtraScreenBuild?.Invoke(this, screens);
            Screens = screens.AddComponent<GuiScreenViewContainer>();
            Screens.instantiateScreens = zTemplates;
            Gui.overlayContainer = Overlays;
            Gui.mainScreenContainer = Screens;
        });
        // guiView is set before the hub joins the world, so the hub never runs there without its
        // top view.
        Hub = new EventProcessorSystem { guiView = Gui };
        new SceneObject("Hub", Host.World).AddComponent(Hub);
        // The type filter keeps out events such as the end of an intro, so the count in Received
        // is the count of inputs that tests raised.
        Gui.ReceivedGuiInputEvent.RegisterListener(zE => { if (zE is TestUserInputEventArgs) Received.Add(zE); });
    }

    public void Dispose() => Host.World.Quit();

    public SceneObject Child(SceneObject zParent, string zName)
    {
        var o = new SceneObject(zName, Host.World);
        o.SetParent(zParent, false);
        return o;
    }

    /// <summary>
    /// The cast throws if the current screen's state has no transition phase, so a test fails here
    /// rather than reading a wrong phase.
    /// </summary>
    public TransitioningGuiScreenState Current => (TransitioningGuiScreenState)State.CurrentScreen;

    /// <summary>Live views of a type: the direct one, or the clones in template mode.</summary>
    public List<LoggingScreenView> ScreenViews(eGuiScreenType zType)
        => Screens.SceneObject.GetComponentsInChildren<LoggingScreenView>(true).Where(zV => zV.type == zType && zV.IsAlive).ToList();

    /// <summary>
    /// Null when no view is live, as after a change to a type without a view.
    /// </summary>
    public LoggingScreenView? LiveScreen => Screens.CurrentScreen as LoggingScreenView;

    public LoggingOverlayView? ActiveOverlay(eGuiOverlayType zType) => Overlays.ActiveOverlays.OfType<LoggingOverlayView>().FirstOrDefault(zV => zV.type == zType);

    /// <summary>
    /// The steps are child objects and are made before the Sequence component is added. A length of
    /// 0 or less gives a sequence without steps, which ends on its first refresh.
    /// </summary>
    public Sequence BuildSequence(SceneObject zParent, string zName, float zSeconds)
    {
        var o = Child(zParent, zName);
        if (zSeconds > 0f) Child(o, "Wait").AddComponent<WaitSequenceStep>().duration = zSeconds;
        return o.AddComponent<Sequence>();
    }

    /// <summary>
    /// Only the intro's length can be chosen; the outro keeps TRANSITION_SECONDS. The intro must be
    /// added first, since a test picks it by index 0.
    /// </summary>
    public LoggingScreenView BuildScreen(SceneObject zParent, eGuiScreenType zType, float zIntroSeconds = TRANSITION_SECONDS)
    {
        var o = Child(zParent, zType + "View");
        var view = o.AddComponent<LoggingScreenView>();
        view.type = zType;
        Child(o, "Input").AddComponent<GuiUserInputBroadcaster>();
        AddScreenTransition(o, "Intro", eTransitionPhase.TRANSITIONING_IN, eGuiScreenTransitionType.STANDARD_VANILLA, zIntroSeconds);
        AddScreenTransition(o, "Outro", eTransitionPhase.TRANSITIONING_OUT, eGuiScreenTransitionType.STANDARD_VANILLA, TRANSITION_SECONDS);
        return view;
    }

    /// <summary>
    /// The transition sits on the same object as its sequence. A request finds it by phase and type
    /// together, so a view may hold several for one phase.
    /// </summary>
    public GuiScreenTransition AddScreenTransition(SceneObject zView, string zName, eTransitionPhase zPhase, eGuiScreenTransitionType zType, float zSeconds)
    {
        var seq = BuildSequence(zView, zName, zSeconds);
        var t = seq.SceneObject.AddComponent<GuiScreenTransition>();
        t.transitionState = zPhase;
        t.transitionType = zType;
        return t;
    }

    public LoggingOverlayView BuildOverlay(SceneObject zParent, eGuiOverlayType zType, int zDepth, bool zBlocking)
    {
        var o = Child(zParent, zType + "View");
        o.AddComponent<Panel>().Depth = zDepth;
        var view = o.AddComponent<LoggingOverlayView>();
        view.type = zType;
        view.blocking = zBlocking;
        Child(o, "Input").AddComponent<GuiUserInputBroadcaster>();
        // One transition per direction, both with the default length, so an overlay needs three
        // frames to open and three to close.
        foreach (var (name, type) in new[] { ("Intro", eTransitionType.IN), ("Outro", eTransitionType.OUT) })
        {
            var seq = BuildSequence(o, name, TRANSITION_SECONDS);
            var t = seq.SceneObject.AddComponent<GuiOverlayTransition>();
            t.transitionType = type;
        }
        return view;
    }

    /// <summary>
    /// Asks for the transition types that BuildScreen creates, so both the outro and the intro are
    /// found and played.
    /// </summary>
    public void Change(eGuiScreenType zType, GuiChangeScreenRequest.eChangePriority zPriority = GuiChangeScreenRequest.eChangePriority.NORMAL)
        => Hub.ProcessRequest(new GuiChangeScreenRequest(zType, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null, zPriority, false));

    /// <summary>Steps until the current screen has settled IN (at most a second of frames).</summary>
    public int StepUntilIn()
    {
        int frames = 0;
        // The phase is tested before stepping, so a settled screen returns 0. A NORMAL change
        // takes three frames of outro and three of intro, six in all, within the cap. At the cap
        // it returns 10 without failing, so callers have to assert the result themselves.
        while (Current.TransitionPhase != eTransitionPhase.IN && frames < 10) { Host.Step(); frames++; }
        return frames;
    }
}
