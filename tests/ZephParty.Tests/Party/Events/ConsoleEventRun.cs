/*
 * Drives the whole app through its hub for console event tests. A test connects or joins a game,
 * shows a screen, then raises an event and compares the requests that resulted, given as short
 * strings by Describe. Screen changes pass through outro and intro phases, and Settle ends these
 * by sending the closing requests itself. The state is read through the static StateManager, so a
 * run should be disposed before another starts.
 */
using ZephParty.Camera.Requests;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Party.Events;

/// <summary>The app with a recording console link: console events are raised through the hub and the requests
/// the handler sends are read back as short texts.</summary>
internal sealed class ConsoleEventRun : IDisposable
{
    public ConsoleEventRun() => Flow = new PartyFlowRun();

    public PartyFlowRun Flow { get; }

    public GuiState Gui => StateManager.Instance!.AppState.GuiState;

    /// <summary>
    /// The cast throws if the current screen has no transition state, so Settle and Leaving work
    /// only on transitioning screens.
    /// </summary>
    public TransitioningGuiScreenState Screen => (TransitioningGuiScreenState)Gui.CurrentScreen;

    public void Connect()
    {
        // Writes the connected status straight into the app state, so no connection is opened and
        // no request is recorded for it.
        var link = StateManager.Instance!.WritableConsoleConnectivityState;
        var connection = new DebugConsoleConnectionState("127.0.0.1", DebugConsoleConnectionState.eStartedConnection.NONE);
        ((IWritableDebugConsoleConnectionState)connection).Status = DebugConsoleConnectionState.eConnectionStatus.CONNECTED;
        link.ConnectionState = connection;
    }

    /// <summary>Connected, with a session, the local player and a game in its set-up stage.</summary>
    public void JoinGame(int zPlayerId = 3)
    {
        Connect();
        Flow.JoinGame(40, zPlayerId);
    }

    /// <summary>The requests the hub saw while the event was handled.</summary>
    public List<string> Raise(InputEventArgs zE)
    {
        // The request list grows over the whole run. Remembering its length first leaves out
        // earlier requests: with 12 before and 15 after, the last three are returned.
        int from = Flow.App.Requests.Count;
        Flow.App.Hub.HandleReceivedEvent(zE);
        return Flow.App.Requests.Skip(from).Select(Describe).ToList();
    }

    public void Send(params Request[] zRequests) => Flow.Send(zRequests);

    /// <summary>The screen shown and settled, its transitions ended at once.</summary>
    public void Show(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfig = null)
    {
        Send(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, zConfig,
            GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        Settle();
    }

    public void Settle()
    {
        // A full change takes two steps, ending the outro and then the intro, and the loop stops
        // as soon as the phase is IN. The limit of four prevents an endless loop but does not
        // report a screen that failed to settle.
        for (int i = 0; i < 4 && Screen.TransitionPhase != eTransitionPhase.IN; i++)
        {
            // The outro request needs the intro type that follows, which is held in
            // ConstructionInfo while the screen is leaving.
            if (Screen.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT) Send(new GUIEndOutroTransitionRequest(Screen.ConstructionInfo!.subsequentTransitionType));
            else Send(new GUIEndIntroTransitionRequest());
        }
    }

    /// <summary>The screen a settled screen is leaving for, with its outro and intro.</summary>
    public string Leaving()
    {
        // Must be read before Settle, while the outro still runs. It gives the target, outro and
        // intro, such as "GENERAL_HOLDING vanilla>sunburst", or "stays JOINED_GAME" when no change
        // is under way.
        var info = Screen.ConstructionInfo;
        return Screen.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT && info != null
            ? $"{info.screenType} {Short(info.transitionType)}>{Short(info.subsequentTransitionType)}"
            : "stays " + Screen.ScreenType;
    }

    private static string Short(eGuiScreenTransitionType zType) => zType switch
    {
        eGuiScreenTransitionType.STANDARD_VANILLA => "vanilla",
        eGuiScreenTransitionType.STANDARD_FADE_SUNBURST => "sunburst",
        _ => zType.ToString(),
    };

    /// <summary>
    /// A request type without its own arm falls back to its class name, so it still appears in the
    /// list but without its values. Tests compare these strings, so a change of wording here
    /// changes their expected results.
    /// </summary>
    public static string Describe(Request zR) => zR switch
    {
        GuiChangeScreenRequest c => $"screen {c.ScreenType} {Short(c.OutroTransitionType)}>{Short(c.SubsequentIntroTransitionType)}",
        GuiOpenOverlayRequest o => $"open {o.OverlayType}",
        GuiCloseOverlayRequest c => $"close {c.OverlayType}",
        RecordPartyGamePlayingStageRequest p => $"playing {p.PlayingStage}",
        RecordPartyGameSetupStageRequest s => $"setup {s.SetupStage}",
        CameraChangeIntentRequest i => $"intent {i.CameraIntent}",
        CameraChangeEffectRequest e => $"effect {e.CameraEffect}",
        SoundPlayRequest p => $"sound {p.Sound}",
        ConsoleConnectivityActionRequest a => $"action {a.Type}",
        ConsoleConnectivityDisconnectRequest d => $"disconnect {d.DisconnectSelf}",
        PartyGamePauseRequest p => $"pause {p.Type}",
        _ => zR.GetType().Name,
    };

    public void Dispose() => Flow.Dispose();
}
