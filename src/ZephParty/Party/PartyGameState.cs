using ZephParty.Core.Logging;
using ZephParty.Core.Util;

namespace ZephParty.Party;

/// <summary>One game inside the session. The stage record is a set-up record while SETUP and a playing record while
/// PLAYING; the flow replaces it whenever the stage changes.</summary>
public class PartyGameState : IWritablePartyGameState
{
    private ePartyGameStage currentStage = ePartyGameStage.SETUP;
    private PartyGameStageState? currentStageState = new SetupPartyGameStageState();
    private string gameID = "";

    public ePartyGameStage CurrentStage => currentStage;

    public PartyGameStageState? CurrentStageState => currentStageState;

    public string GameID => gameID;

    public bool IsInProfileCreation
    {
        get
        {
            if (currentStage != ePartyGameStage.SETUP) return false;
            return SetupRecord().IsInProfileCreation;
        }
    }

    public bool HaveConfirmedProfile
    {
        get
        {
            switch (currentStage)
            {
                case ePartyGameStage.SETUP: return SetupRecord().HasConfirmedProfile;
                case ePartyGameStage.PLAYING: return true;
                default:
                    currentStage.LogUnhandledError();
                    return false;
            }
        }
    }

    public bool HasGameStarted => currentStage == ePartyGameStage.PLAYING;

    /// <summary>Whether the playing record's activity is of the type; the playing stage itself is not looked at.</summary>
    public bool IsInActivity(ePartyActivityType zActivityType)
    {
        if (currentStage != ePartyGameStage.PLAYING) return false;
        var playing = currentStageState as PlayingPartyGameStageState;
        Dbg.AssertMessage(playing != null, "The game is playing without a playing stage record");
        return playing!.CurrentActivityType == zActivityType;
    }

    private SetupPartyGameStageState SetupRecord()
    {
        var setup = currentStageState as SetupPartyGameStageState;
        Dbg.AssertMessage(setup != null, "The game is in set-up without a set-up stage record");
        return setup!;
    }

    PartyGameStageState? IWritablePartyGameState.CurrentStageState { get => currentStageState; set => currentStageState = value; }

    ePartyGameStage IWritablePartyGameState.CurrentStage { get => currentStage; set => currentStage = value; }

    string IWritablePartyGameState.GameID { get => gameID; set => gameID = value ?? ""; }
}
