using ZephParty.Core.Util;

namespace ZephParty.PassPlay;

public static class PassPlayGameStageStateFactory
{
    /// <summary>A playing state for the current game's teams, or a set-up state; none for any other stage.</summary>
    public static PassPlayGameStageState? Build(ePassPlayGameStage zStage)
    {
        switch (zStage)
        {
            case ePassPlayGameStage.PLAYING: return new PassPlayGamePlayingState(PassPlayStateObtainer.ObtainGameState(true)!.Players);
            case ePassPlayGameStage.SETUP: return new PassPlayGameSetupState();
            default:
                zStage.LogUnhandledError();
                return null;
        }
    }
}
