/*
 * Works each answer out afresh from the live state and keeps nothing between calls. The queries
 * stack: an activity query needs a matching playing stage, which needs the game in PLAYING, which
 * needs the session IN_GAME. Playing-stage details come from PassPlayStateObtainer with the
 * assertion off, since absence is an ordinary answer here.
 */
using ZephParty.Core.State;
using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>Yes/no questions on the pass-and-play state; a missing level answers false. Once the game has ended
/// every game and activity query answers false, although the game is still held.</summary>
public static class PassPlayStateEnquiries
{
    private static PassPlaySessionState? Session => StateManager.Instance?.AppState?.PassPlay?.Session;

    public static bool IsInSession() => Session != null;

    /// <summary>
    /// With no session the left side is null, which equals no stage, so even the starting stage
    /// answers false.
    /// </summary>
    public static bool IsInSessionStage(ePassPlaySessionStage zStage) => Session?.CurrentStage == zStage;

    public static bool IsInGame() => Session?.IsInGame() == true;

    public static bool IsReadyForNewActivity()
        => IsInGamePlayingStage(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER) || IsInGamePlayingStage(ePassPlayGamePlayingStage.PROMPTING_TO_PASS);

    /// <summary>Team selection or a game running.</summary>
    public static bool IsGameLaunched() => Session?.CurrentStage == ePassPlaySessionStage.PRE_GAME_TEAM_SELECT || IsInGame();

    /// <summary>
    /// IsInGame() has already required a session, hence the !; Game may still be null, which also
    /// compares as false.
    /// </summary>
    public static bool IsInGamePlayingStage() => IsInGame() && Session!.Game?.CurrentStage == ePassPlayGameStage.PLAYING;

    public static bool IsInGamePlayingStage(ePassPlayGamePlayingStage zPlayingStage)
        => IsInGamePlayingStage() && PassPlayStateObtainer.ObtainGamePlayingState(false)?.CurrentPlayingStage == zPlayingStage;

    public static bool IsInActivity()
        => IsInGamePlayingStage(ePassPlayGamePlayingStage.ANSWERING_QUESTION) || IsInGamePlayingStage(ePassPlayGamePlayingStage.CHOOSING_POWERPLAY);

    /// <summary>
    /// Asking for NONE outside an activity gives false, although GetCurrentActivity() returns NONE
    /// there, because IsInActivity() is tested first.
    /// </summary>
    public static bool IsInActivity(ePartyActivityType zActivityType) => IsInActivity() && GetCurrentActivity() == zActivityType;

    public static ePartyActivityType GetCurrentActivity()
        => IsInActivity() ? PassPlayStateObtainer.ObtainGamePlayingState(false)?.CurrentActivityType ?? ePartyActivityType.NONE : ePartyActivityType.NONE;

    public static bool IsInQuestionActivity() => IsInGamePlayingStage(ePassPlayGamePlayingStage.ANSWERING_QUESTION);
}
