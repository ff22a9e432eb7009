/*
 * Walks from StateManager down through container, session, game, stage and activity with
 * null-conditional steps, so a level that is null gives a null answer rather than an exception.
 * Each Obtain method ends in Checked, which raises the assertion or stays silent as the caller
 * asked. Writable variants follow the same path as their read-only twins and differ in the type
 * they hand back.
 */
using ZephParty.Core.Logging;
using ZephParty.Core.State;

namespace ZephParty.PassPlay;

/// <summary>The read paths to the pass-and-play state's records. With the assert flag set a missing answer fails
/// the assertion; only the final answer is tested, and a record of the wrong kind counts as not found.</summary>
public static class PassPlayStateObtainer
{
    /// <summary>
    /// Read anew on each call, so a session or state that has been replaced is picked up at once.
    /// </summary>
    private static PassPlaySessionStateContainer? Container => StateManager.Instance?.AppState?.PassPlay;

    // The record's type name is only joined to the message when the assertion fails: these run every frame.
    private static T? Checked<T>(T? zAnswer, bool zAssertIfNull, string zWhat, Type? zOfType = null) where T : class
    {
        // For an activity type Foo the message reads "No activity of type Foo in the pass-and-play
        // state"; without zOfType the name adds nothing.
        if (zAnswer == null && zAssertIfNull) Dbg.AssertMessage(false, "No " + zWhat + zOfType?.Name + " in the pass-and-play state");
        return zAnswer;
    }

    public static PassPlaySessionState? ObtainSessionState(bool zAssertIfNull) => Checked(Container?.Session, zAssertIfNull, "session");

    /// <summary>
    /// The same object as ObtainSessionState gives, typed as the interface whose explicit members
    /// carry the setters.
    /// </summary>
    public static IWritablePassPlaySessionState? ObtainWritableSessionState(bool zAssertIfNull) => Checked(Container?.Session, zAssertIfNull, "session");

    public static PassPlayGameState? ObtainGameState(bool zAssertIfNull) => Checked(Container?.Session?.Game, zAssertIfNull, "game");

    public static IWritablePassPlayGameState? ObtainWritableGameState(bool zAssertIfNull) => Checked(Container?.Session?.Game, zAssertIfNull, "game");

    public static T? ObtainGameStageState<T>(bool zAssertIfNull) where T : PassPlayGameStageState
        => Checked(Container?.Session?.Game?.CurrentStageState as T, zAssertIfNull, "stage state of type ", typeof(T));

    /// <summary>
    /// T may be any reference type here, so an interface can be asked for; a T that the stage
    /// object does not implement shows up only at run time, as null.
    /// </summary>
    public static T? ObtainWritableGameStageState<T>(bool zAssertIfNull) where T : class
        => Checked(Container?.Session?.Game?.CurrentStageState as T, zAssertIfNull, "stage state of type ", typeof(T));

    public static PassPlayGameSetupState? ObtainGameSetupState(bool zAssertIfNull)
        => Checked(Container?.Session?.Game?.CurrentStageState as PassPlayGameSetupState, zAssertIfNull, "set-up stage");

    public static IWritablePassPlayGameSetupState? ObtainWritableGameSetupState(bool zAssertIfNull)
        => Checked(Container?.Session?.Game?.CurrentStageState as IWritablePassPlayGameSetupState, zAssertIfNull, "set-up stage");

    public static PassPlayPlayerState? ObtainActivePlayerState(bool zAssertIfNull)
    {
        // Passing false leaves the report to the last line, so a missing playing stage is reported
        // once, as a missing active team.
        var playing = ObtainGamePlayingState(false);
        // The playing stage supplies the ID and the game turns it into the team's record.
        var player = playing == null ? null : Container?.Session?.Game?.GetPlayer(playing.ActivePlayerID);
        return Checked(player, zAssertIfNull, "active team");
    }

    /// <summary>
    /// Needs a game but no particular stage, unlike ObtainActivePlayerState.
    /// </summary>
    public static PassPlayPlayerState? ObtainPlayerState(PassPlayPlayerState.ePlayerID zPlayerID, bool zAssertIfNull)
        => Checked(ObtainGameState(false)?.GetPlayer(zPlayerID), zAssertIfNull, "team");

    /// <summary>
    /// Tests the type of the held stage object, not the session's stage, so it can still answer
    /// after the session has left IN_GAME, when PassPlayStateEnquiries already says false.
    /// </summary>
    public static PassPlayGamePlayingState? ObtainGamePlayingState(bool zAssertIfNull)
        => Checked(Container?.Session?.Game?.CurrentStageState as PassPlayGamePlayingState, zAssertIfNull, "playing stage");

    public static IWritablePassPlayGamePlayingState? ObtainWritableGamePlayingState(bool zAssertIfNull)
        => Checked(Container?.Session?.Game?.CurrentStageState as IWritablePassPlayGamePlayingState, zAssertIfNull, "playing stage");

    /// <summary>
    /// Activities are reached through the playing stage, so in any other stage the answer is null
    /// whatever T is.
    /// </summary>
    public static T? ObtainActivityState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainGamePlayingState(false)?.CurrentActivity as T, zAssertIfNull, "activity of type ", typeof(T));

    public static T? ObtainWritableActivityState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainGamePlayingState(false)?.CurrentActivity as T, zAssertIfNull, "activity of type ", typeof(T));

    /// <summary>
    /// Read from a different property than the activity itself, so finding one does not imply the
    /// other.
    /// </summary>
    public static T? ObtainActivityResultsState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainGamePlayingState(false)?.CurrentActivityResults as T, zAssertIfNull, "activity results of type ", typeof(T));

    public static T? ObtainWritableActivityResultsState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainGamePlayingState(false)?.CurrentActivityResults as T, zAssertIfNull, "activity results of type ", typeof(T));
}
