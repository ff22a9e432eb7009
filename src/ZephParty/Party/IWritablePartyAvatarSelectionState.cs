/*
 * Write view of avatar selection. The availability map has no setter, so its entries are changed
 * in place.
 */
namespace ZephParty.Party;

public interface IWritablePartyAvatarSelectionState
{
    Dictionary<string, ePartyAvatarAvailability> AvatarAvailability { get; }
    ePartyAvatarSelectionStage CurrentStage { get; set; }
    string TrackedLockRequestID { get; set; }
    string LockedAvatarID { get; set; }
    string SelectedAvatarID { get; set; }
}
