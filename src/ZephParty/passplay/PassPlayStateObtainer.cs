using ZephParty.Core.Logging;
using ZephParty.Core.State;

namespace ZephParty.Passplay;

/// <summary>The read paths to the pass-and-play state's records. With the assert flag set a missing answer fails
/// the assertion; only the final answer is tested. Seam: the pass-and-play feature adds its team lookups.</summary>
public static class PassPlayStateObtainer
{
    private static PassPlaySessionStateContainer? Container => StateManager.Instance?.AppState?.PassPlay;

    // The record's type name is only joined to the message when the assertion fails: these run every frame.
    private static T? Checked<T>(T? zAnswer, bool zAssertIfNull, string zWhat, Type? zOfType = null) where T : class
    {
        if (zAnswer == null && zAssertIfNull) Dbg.AssertMessage(false, "No " + zWhat + zOfType?.Name + " in the pass-and-play state");
        return zAnswer;
    }

    public static PassPlaySessionState? ObtainSessionState(bool zAssertIfNull) => Checked(Container?.Session, zAssertIfNull, "session");

    public static IWritablePassPlaySessionState? ObtainWritableSessionState(bool zAssertIfNull) => Checked(Container?.Session, zAssertIfNull, "session");

    public static PassPlayGameState? ObtainGameState(bool zAssertIfNull) => Checked(Container?.Session?.Game, zAssertIfNull, "game");

    public static IWritablePassPlayGameState? ObtainWritableGameState(bool zAssertIfNull) => Checked(Container?.Session?.Game, zAssertIfNull, "game");

    public static PassPlayGamePlayingState? ObtainGamePlayingState(bool zAssertIfNull)
        => Checked(Container?.Session?.Game?.CurrentStageState as PassPlayGamePlayingState, zAssertIfNull, "playing stage");

    public static IWritablePassPlayGamePlayingState? ObtainWritableGamePlayingState(bool zAssertIfNull)
        => Checked(Container?.Session?.Game?.CurrentStageState as IWritablePassPlayGamePlayingState, zAssertIfNull, "playing stage");

    public static T? ObtainActivityState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainGamePlayingState(false)?.CurrentActivity as T, zAssertIfNull, "activity of type ", typeof(T));

    public static T? ObtainWritableActivityState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainGamePlayingState(false)?.CurrentActivity as T, zAssertIfNull, "activity of type ", typeof(T));

    public static T? ObtainActivityResultsState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainGamePlayingState(false)?.CurrentActivityResults as T, zAssertIfNull, "activity results of type ", typeof(T));

    public static T? ObtainWritableActivityResultsState<T>(bool zAssertIfNull) where T : class
        => Checked(ObtainGamePlayingState(false)?.CurrentActivityResults as T, zAssertIfNull, "activity results of type ", typeof(T));
}
