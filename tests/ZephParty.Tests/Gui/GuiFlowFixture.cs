/*
 * Builds a headless world with the state owner, the recording console worker and the hub, and
 * offers short calls for moving between screens. A test sends a change through Change or
 * Immediate, then calls EndOutro and EndIntro to push the transition on, since it would otherwise
 * stay in its phase. Results are read from State, Requests and Console.Told.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;

namespace ZephParty.Tests.Gui;

/// <summary>A real hub and state owner, with a console link worker that records what it is told. No views
/// exist, so the test plays the views' part by raising their end-of-transition events.</summary>
internal sealed class GuiFlowFixture : IDisposable
{
    internal sealed class RecordingConsoleConnectivityWorker : ConsoleConnectivityWorker
    {
        public readonly List<eGuiScreenType> Told = new();
        /// <summary>
        /// Records the screen in call order and does not call the base method, so no real link work
        /// is triggered.
        /// </summary>
        public override void ScreenChanged(eGuiScreenType zScreenType) => Told.Add(zScreenType);
    }

    public readonly HeadlessHost Host = new();
    public readonly GuiState State;
    public readonly EventProcessorSystem Hub;
    public readonly RecordingConsoleConnectivityWorker Console;
    public readonly List<Request> Requests = new();

    public GuiFlowFixture()
    {
        State = new SceneObject("State", Host.World).AddComponent<StateManager>().AppState.GuiState;
        Console = new SceneObject("Workers", Host.World).AddComponent<RecordingConsoleConnectivityWorker>();
        // The worker is assigned before the hub joins the scene, so it is already in place when
        // the component is attached.
        Hub = new EventProcessorSystem { consoleConnectivityWorker = Console };
        new SceneObject("Hub", Host.World).AddComponent(Hub);
        // Registered last, so the list starts with what the test itself sends.
        Hub.OnRequestRegistered.RegisterListener(Requests.Add);
    }

    public void Dispose() => Host.World.Quit();

    /// <summary>
    /// The cast throws if the current screen is of a type without transitions.
    /// </summary>
    public TransitioningGuiScreenState Current => (TransitioningGuiScreenState)State.CurrentScreen;

    public GuiOverlayStateContainer Overlays => State.OverlayStateContainer;

    public void Change(eGuiScreenType zType, GuiChangeScreenRequest.eChangePriority zPriority = GuiChangeScreenRequest.eChangePriority.NORMAL,
        bool zEvenIfSame = false, GuiScreenInitialConfiguration? zConfig = null,
        eGuiScreenTransitionType zOutro = eGuiScreenTransitionType.STANDARD_VANILLA,
        eGuiScreenTransitionType zIntro = eGuiScreenTransitionType.STANDARD_VANILLA)
        => Hub.ProcessRequest(new GuiChangeScreenRequest(zType, zOutro, zIntro, zConfig, zPriority, zEvenIfSame));

    public void Immediate(eGuiScreenType zType, bool zEvenIfSame = false)
        => Change(zType, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, zEvenIfSame);

    public void EndIntro() => Hub.HandleReceivedEvent(new GuiScreenFinishedIntroAnimationEventArgs());

    /// <summary>
    /// The event reports the transition type held in the current screen's ConstructionInfo, or NONE
    /// when there is no such info.
    /// </summary>
    public void EndOutro() => Hub.HandleReceivedEvent(new GuiScreenFinishedOutroAnimationEventArgs(Current.ConstructionInfo?.transitionType ?? eGuiScreenTransitionType.NONE));

    /// <summary>Brings a screen other than STARTUP into the phase asked for (TRANSITIONING_OUT heads for CONNECTION_HELP).</summary>
    public void Bring(eGuiScreenType zType, eTransitionPhase zPhase)
    {
        // The phases build on one another: the screen is brought in, its intro is ended, and only
        // then can a normal change start the outro. Each return stops at the phase asked for, and
        // NONE leaves the current screen untouched.
        if (zPhase == eTransitionPhase.NONE) return;
        Immediate(zType);
        if (zPhase == eTransitionPhase.TRANSITIONING_IN) return;
        EndIntro();
        if (zPhase == eTransitionPhase.IN) return;
        Change(eGuiScreenType.CONNECTION_HELP);
    }
}
