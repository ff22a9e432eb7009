using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>Opens the party session: session id, the phone's player assignment and a game id.</summary>
public class StandalonePlayerConnectedActivity : StandaloneActivity
{
    public const string GAME_ID_PREFIX = "debug_game_";

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        long ticks = DateTime.Now.Ticks;
        string gameID = GAME_ID_PREFIX + ticks;
        int sessionID = zState?.FreshSession == true ? FreshSessionId(ticks)
            : DebugGameDataSaveAndLoad.Instance?.LoadOldSessionId() ?? DebugGameDataSaveAndLoad.DEFAULT_SESSION_ID;
        // The phone asks for its player id while this is delivered, which finishes the activity.
        sender?.SendSessionInfoToClient(sessionID);
        var local = zState?.LocalPlayer ?? new StandalonePlayerState();
        sender?.SendGameStartedMessage(local.SlotIndex + 1, local.Name ?? "", local.SlotIndex);
        sender?.SendGameIDMessage(gameID);
    }

    /// <summary>The low 31 bits, so never negative (the absolute value of int.MinValue is not) and never the
    /// invalid 0.</summary>
    public static int FreshSessionId(long zTicks)
    {
        int id = (int)(zTicks & 0x7FFFFFFF);
        return id == 0 ? 1 : id;
    }

    public override void ReceiveMessage(JSONMessage zMessage)
    {
        if (zMessage is ClientRequestPlayerIDMessage) Finish();
    }
}
