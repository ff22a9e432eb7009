/*
 * Gives the in-app server write access to state that the implementing class exposes publicly as
 * read-only; the locked avatar list is edited in place.
 */
namespace ZephParty.Harness;

public interface IWritableStandalonePartyGameServerState
{
    List<StandalonePlayerState> OtherPlayers { get; set; }
    StandalonePlayerState? LocalPlayer { get; set; }
    bool SkipPlayerProfileEntry { get; set; }
    bool SkipStartGameButton { get; set; }
    bool FreshSession { get; set; }
    List<string> AvatarsLockedToOtherPlayers { get; }
    string? AvatarLockedToPlayer { get; set; }
}
