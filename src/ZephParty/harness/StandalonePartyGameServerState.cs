/*
 * Holds the in-app server's state behind two faces over the same fields. Code with the class type
 * gets read-only properties, while the setters are explicit interface members, reachable only
 * through IWritableStandalonePartyGameServerState. Nothing is copied, so a write through the
 * interface shows at once to readers.
 */
namespace ZephParty.Harness;

/// <summary>Seam: the in-app game server's state, with what its session and holding activities read; the server
/// completes it.</summary>
public class StandalonePartyGameServerState : IWritableStandalonePartyGameServerState
{
    private List<StandalonePlayerState> otherPlayers = new();
    /// <summary>
    /// Starts as a blank player, but a writer may set it to null, so readers must check.
    /// </summary>
    private StandalonePlayerState? localPlayer = new();
    private bool skipPlayerProfileEntry;
    private bool skipStartGameButton;
    private bool freshSession;
    private readonly List<string> avatarsLockedToOtherPlayers = new();
    private string? avatarLockedToPlayer;

    /// <summary>
    /// This is the live list, so a reader that keeps it sees later edits, but not a list assigned
    /// in its place.
    /// </summary>
    public IReadOnlyList<StandalonePlayerState> OtherPlayers => otherPlayers;
    public StandalonePlayerState? LocalPlayer => localPlayer;
    public bool SkipPlayerProfileEntry => skipPlayerProfileEntry;

    /// <summary>The in-app game starts without the hold-to-start button.</summary>
    public bool SkipStartGameButton => skipStartGameButton;
    public bool FreshSession => freshSession;
    public IReadOnlyList<string> AvatarsLockedToOtherPlayers => avatarsLockedToOtherPlayers;
    public string? AvatarLockedToPlayer => avatarLockedToPlayer;

    /// <summary>
    /// A null list becomes an empty one, so readers can always loop over the other players.
    /// </summary>
    List<StandalonePlayerState> IWritableStandalonePartyGameServerState.OtherPlayers { get => otherPlayers; set => otherPlayers = value ?? new(); }
    StandalonePlayerState? IWritableStandalonePartyGameServerState.LocalPlayer { get => localPlayer; set => localPlayer = value; }
    bool IWritableStandalonePartyGameServerState.SkipPlayerProfileEntry { get => skipPlayerProfileEntry; set => skipPlayerProfileEntry = value; }
    bool IWritableStandalonePartyGameServerState.SkipStartGameButton { get => skipStartGameButton; set => skipStartGameButton = value; }
    bool IWritableStandalonePartyGameServerState.FreshSession { get => freshSession; set => freshSession = value; }
    /// <summary>
    /// Hands out the mutable list itself; writers add and remove entries, and the list object stays
    /// the same for the state's lifetime.
    /// </summary>
    List<string> IWritableStandalonePartyGameServerState.AvatarsLockedToOtherPlayers => avatarsLockedToOtherPlayers;
    string? IWritableStandalonePartyGameServerState.AvatarLockedToPlayer { get => avatarLockedToPlayer; set => avatarLockedToPlayer = value; }
}
