/*
 * Holds the current session, or null, and offers its writable side.
 */
namespace ZephParty.PassPlay;

public interface IWritablePassPlaySessionStateContainer
{
    PassPlaySessionState? Session { get; set; }

    IWritablePassPlaySessionState? WritableSessionState { get; }
}
