using ZephParty.Core.State;

namespace ZephParty.Party;

/// <summary>Made by the hub when the scene is created; its constructor touches no state. Like every party
/// controller it holds no state of its own and looks the party state up on each call.</summary>
public class PartyController
{
    private readonly PartySessionController session;
    private readonly PartyGameController game;

    public PartyController()
    {
        session = new PartySessionController();
        game = new PartyGameController();
    }

    public PartySessionController Session => session;

    public PartyGameController Game => game;

    public PartySessionStateContainer? SessionContainer => StateManager.Instance?.AppState?.Party;

    public IWritablePartySessionStateContainer? WritableSessionContainer => StateManager.Instance?.AppState?.WritablePartySessionContainer;

    /// <summary>A new session replaces any session that existed.</summary>
    public void CreateSessionState(int zSessionId)
    {
        var container = WritableSessionContainer;
        if (container != null) container.Session = new PartySessionState(zSessionId);
    }

    public void RecordSessionStarted(int zSessionId) => CreateSessionState(zSessionId);

    /// <summary>Clears the local portrait first, then drops the session with everything in it.</summary>
    public void ClearSessionState()
    {
        var container = WritableSessionContainer;
        if (container == null) return;
        if (container.Session?.LocalPlayerState != null) game.Players.ClearLocalPlayerPortrait();
        container.Session = null;
    }

    /// <summary>Ends the party session (clears the local portrait and drops the session state).</summary>
    public void RecordSessionEnded() => ClearSessionState();
}
