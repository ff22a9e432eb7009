/*
 * Declares no members, so a reference of this type alone exposes nothing to write.
 */
namespace ZephParty.Link;

public interface IWritableDebugConsoleConnectivityState
{
}
