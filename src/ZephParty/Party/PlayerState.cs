namespace ZephParty.Party;

/// <summary>A player's identity as the console assigned it and the profile the player made.</summary>
public class PlayerState : IWritablePlayerState
{
    private string? name;
    private string? plexaName;
    private string? avatar;
    private string uuid;
    private int playerId;
    private int slotId;

    public PlayerState(string zUUID) => uuid = zUUID;

    public string? Name => name;

    /// <summary>The player's network account name on the console.</summary>
    public string? PlexaName => plexaName;

    /// <summary>A character's avatar id, or empty.</summary>
    public string? Avatar => avatar;

    public string UUID => uuid;

    public int PlayerId => playerId;

    /// <summary>0-based.</summary>
    public int SlotId => slotId;

    string? IWritablePlayerState.Name { get => name; set => name = value; }

    string? IWritablePlayerState.PlexaName { get => plexaName; set => plexaName = value; }

    string? IWritablePlayerState.Avatar { get => avatar; set => avatar = value; }

    string IWritablePlayerState.UUID { get => uuid; set => uuid = value ?? ""; }

    int IWritablePlayerState.SlotId { get => slotId; set => slotId = value; }

    int IWritablePlayerState.PlayerId { get => playerId; set => playerId = value; }
}
