/*
 * Write view of a player's identity; name, PlexaName and avatar may be null, the UUID is declared
 * non-null.
 */
namespace ZephParty.Party;

public interface IWritablePlayerState
{
    string? Name { get; set; }
    string? PlexaName { get; set; }
    string? Avatar { get; set; }
    string UUID { get; set; }
    int SlotId { get; set; }
    int PlayerId { get; set; }
}
