/*
 * Represents the game server inside the app and holds the settings of the running game. Initialise
 * must come before Connect, since it stores the sender and the player numbers that subclasses can
 * read when CreateNewActivity starts the play. A disconnect message from the phone leads to
 * CleanStandaloneServer, which undoes the global state and then destroys the object.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>The in-app game server: plays the console's part for this one phone with made-up players.</summary>
public class StandalonePartyGameServer : Component
{
    public const string SKIP_CHEAT_PATH = "Standalone Server/Skip";
    public const string PAUSE_CHEAT_PATH = "Standalone Server/Pause";

    private StandaloneServerMessageSender? sender;
    private int numPlayers;
    private float probabilityOfWinning;
    private bool m_cleaned;

    public StandaloneServerMessageSender? Sender => sender;
    public int NumPlayers => numPlayers;
    public float ProbabilityOfWinning => probabilityOfWinning;

    public virtual void Initialise(DebugConsoleConnectivityConfig zConfig, StandaloneServerMessageSender? zSender)
    {
        sender = zSender;
        // The extra one is the phone's own player: three remote players give 4, and a missing list
        // gives 1.
        numPlayers = (zConfig.RemotePlayers?.Count ?? 0) + 1;
        probabilityOfWinning = zConfig.ProbabilityOfWinning;
    }

    public void Connect() => CreateNewActivity();

    /// <summary>
    /// Empty here; a subclass overrides it to start an activity, and Connect relies on that.
    /// </summary>
    public virtual void CreateNewActivity() { }

    public virtual void ReceiveMessage(JSONMessage zMessage)
    {
        if (zMessage is ClientDisconnectMessage)
        {
            CleanStandaloneServer();
        }
    }

    /// <summary>Ends the server; its object goes at the end of the frame, so the call that got here still completes.</summary>
    public void CleanStandaloneServer()
    {
        var manager = StateManager.Instance;
        manager?.DestroyStandalonePartyGameServerState();
        var connectivity = manager?.ConsoleConnectivityState;
        // Points the connectivity state back at the console server, so the app no longer treats
        // the in-app server as the active one.
        if (connectivity != null) connectivity.activeServer = DebugConsoleConnectivityState.GameServer.ZOLT_SERVER;
        // The profile steps may have switched this on for the game; it is global, so it would
        // otherwise carry over into the next one.
        PartyGameDebugConfigSingleton.SetSkipProfile(false);
        // The resets above can be repeated without harm, but the object is destroyed only on the
        // first call.
        if (m_cleaned) return;
        m_cleaned = true;
        SceneObject.Destroy();
    }
}
