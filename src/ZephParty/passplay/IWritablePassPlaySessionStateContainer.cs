/*
 * Lets the session be replaced, or cleared with null, and offers its writable view, which may be
 * null.
 */
namespace ZephParty.Passplay;

public interface IWritablePassPlaySessionStateContainer
{
    PassPlaySessionState? Session { get; set; }

    IWritablePassPlaySessionState? WritableSessionState { get; }
}
