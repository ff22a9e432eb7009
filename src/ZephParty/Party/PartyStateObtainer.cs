/*
 * Finds party records by walking from the StateManager down through session, game and stage record
 * to the activity, with null-conditional steps so that a gap at any level becomes a null answer.
 * Readable and writable lookups run side by side over two views of the container. Deeper lookups
 * pass false to the shallower ones and leave the reporting to their own Checked call, so a failure
 * is reported once, under the name of the record the caller wanted. Nothing is cached, so each
 * answer reflects the state at the time of the call.
 */
using ZephParty.Core.Logging;
using ZephParty.Core.State;

namespace ZephParty.Party;

/// <summary>The read paths to the party state's records. With the assert flag set a missing answer fails the
/// assertion; only the final answer is tested, never the steps on the way.</summary>
public static class PartyStateObtainer
{
    /// <summary>
    /// Null while there is no StateManager instance or app state, which callers then see as having
    /// no session.
    /// </summary>
    private static PartySessionStateContainer? Container => StateManager.Instance?.AppState?.Party;

    private static IWritablePartySessionStateContainer? WritableContainer => StateManager.Instance?.AppState?.WritablePartySessionContainer;

    // The record's type name is only joined to the message when the assertion fails: these run every frame.
    private static T? Checked<T>(T? zAnswer, bool zAssertIfNull, string zWhat, Type? zOfType = null) where T : class
    {
        // For a GuessQuestionPartyActivityState lookup the message reads "No activity of type
        // GuessQuestionPartyActivityState in the party state"; without zOfType the name part
        // simply stays empty, as in "No session in the party state".
        if (zAnswer == null && zAssertIfNull) Dbg.AssertMessage(false, "No " + zWhat + zOfType?.Name + " in the party state");
        return zAnswer;
    }

    public static PartySessionState? ObtainSessionState(bool zAssertIfNull)
        => Checked(Container?.Session, zAssertIfNull, "session");

    public static IWritablePartySessionState? ObtainWritableSessionState(bool zAssertIfNull)
        => Checked(WritableContainer?.WritableSessionState, zAssertIfNull, "session");

    public static PartyGameState? ObtainGameState(bool zAssertIfNull)
        => Checked(Container?.Session?.Game, zAssertIfNull, "game");

    public static IWritablePartyGameState? ObtainWritableGameState(bool zAssertIfNull)
        => Checked(WritableContainer?.WritableSessionState?.GameState, zAssertIfNull, "game");

    /// <summary>
    /// The as cast makes a record of the other stage count as missing: asking for
    /// PlayingPartyGameStageState during SETUP gives null, or fails the assertion if the flag is
    /// set.
    /// </summary>
    public static T? ObtainGameStageState<T>(bool zAssertIfNull) where T : PartyGameStageState
        => Checked(ObtainGameState(false)?.CurrentStageState as T, zAssertIfNull, "game stage record of type ", typeof(T));

    /// <summary>
    /// T is matched against the interfaces the record implements, so a stage record class must
    /// implement its writable interface to be found here.
    /// </summary>
    public static T? ObtainWritableGameStageState<T>(bool zAssertIfNull) where T : class, IWritablePartyGameStageState
        => Checked(ObtainWritableGameState(false)?.CurrentStageState as T, zAssertIfNull, "game stage record of type ", typeof(T));

    public static SetupPartyGameStageState? ObtainGameSetupState(bool zAssertIfNull)
        => ObtainGameStageState<SetupPartyGameStageState>(zAssertIfNull);

    public static PlayingPartyGameStageState? ObtainGamePlayingState(bool zAssertIfNull)
        => ObtainGameStageState<PlayingPartyGameStageState>(zAssertIfNull);

    public static IWritableSetupPartyGameStageState? ObtainWritableGameSetupState(bool zAssertIfNull)
        => ObtainWritableGameStageState<IWritableSetupPartyGameStageState>(zAssertIfNull);

    public static IWritablePlayingPartyGameStageState? ObtainWritableGamePlayingState(bool zAssertIfNull)
        => ObtainWritableGameStageState<IWritablePlayingPartyGameStageState>(zAssertIfNull);

    /// <summary>
    /// Null may mean no game, a game still in set-up, no activity, or an activity of another type.
    /// With the flag false this doubles as a type test, as PartyQuestionActivityTickMonitor uses it
    /// for QuestionPartyActivityState.
    /// </summary>
    public static T? ObtainActivityState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainGamePlayingState(false)?.CurrentActivity as T, zAssertIfNull, "activity of type ", typeof(T));

    public static T? ObtainActivityResultsState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainGamePlayingState(false)?.CurrentActivityResults as T, zAssertIfNull, "activity results of type ", typeof(T));

    public static T? ObtainWritableActivityState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainWritableGamePlayingState(false)?.CurrentActivity as T, zAssertIfNull, "activity of type ", typeof(T));

    public static T? ObtainWritableActivityResultsState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainWritableGamePlayingState(false)?.CurrentActivityResults as T, zAssertIfNull, "activity results of type ", typeof(T));

    /// <summary>With no session there is no local player to expect, so the flag only applies inside a session.</summary>
    public static PlayerDetailState? GetLocalPlayerState(bool zAssertIfNull)
    {
        var session = ObtainSessionState(false);
        if (session == null) return null;
        return Checked(session.LocalPlayerState, zAssertIfNull, "local player");
    }
}
