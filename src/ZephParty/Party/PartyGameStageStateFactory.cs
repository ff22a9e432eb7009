/*
 * Makes a fresh record to match a game stage; a stage other than PLAYING or SETUP is logged and
 * gives null, which callers must handle.
 */
using ZephParty.Core.Util;

namespace ZephParty.Party;

public static class PartyGameStageStateFactory
{
    public static PartyGameStageState? Build(ePartyGameStage zStage)
    {
        switch (zStage)
        {
            case ePartyGameStage.PLAYING: return new PlayingPartyGameStageState();
            case ePartyGameStage.SETUP: return new SetupPartyGameStageState();
            default:
                zStage.LogUnhandledError();
                return null;
        }
    }
}
