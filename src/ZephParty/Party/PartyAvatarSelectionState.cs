/*
 * Holds one player's avatar pick and lock while a game is set up: a table of what the console
 * reported for each avatar, the stage of the choice, and three ids for the tracked lock request,
 * the locked avatar and the selected avatar. Readers use the public getters and questions; writers
 * go through the explicitly implemented IWritablePartyAvatarSelectionState, which works on the
 * same fields. The questions compare the selected id with the locked id and the table on each
 * call, so nothing derived is stored.
 */
namespace ZephParty.Party;

/// <summary>The player's avatar pick during one game set-up, following the console's lock on it.</summary>
public class PartyAvatarSelectionState : IWritablePartyAvatarSelectionState
{
    private readonly Dictionary<string, ePartyAvatarAvailability> avatarAvailability = new(StringComparer.Ordinal);
    private ePartyAvatarSelectionStage currentStage = ePartyAvatarSelectionStage.NOT_CHOSEN;
    private string trackedLockRequestID = "";
    private string lockedAvatarID = "";
    private string selectedAvatarID = "";

    /// <summary>What the console last said about each avatar.</summary>
    public IReadOnlyDictionary<string, ePartyAvatarAvailability> AvatarAvailability => avatarAvailability;

    public ePartyAvatarSelectionStage CurrentStage => currentStage;

    public string TrackedLockRequestID => trackedLockRequestID;

    public string LockedAvatarID => lockedAvatarID;

    public string SelectedAvatarID => selectedAvatarID;

    /// <summary>An avatar the console never mentioned counts as available.</summary>
    public bool IsAvailable(string zAvatarID)
        => !avatarAvailability.TryGetValue(zAvatarID ?? "", out var availability) || availability == ePartyAvatarAvailability.AVAILABLE;

    /// <summary>
    /// Both ids start as empty strings, so this is also true before any pick; HaveSelectedAnAvatar
    /// tells the two cases apart.
    /// </summary>
    public bool IsSelectedAvatarLockedIn() => string.Equals(selectedAvatarID, lockedAvatarID, StringComparison.Ordinal);

    /// <summary>Taken by someone else: not available, and not the one locked for this player.</summary>
    public bool IsSelectedAvatarTaken()
        => !IsAvailable(selectedAvatarID) && !string.Equals(selectedAvatarID, lockedAvatarID, StringComparison.Ordinal);

    public bool HaveSelectedAnAvatar() => !string.IsNullOrEmpty(selectedAvatarID);

    public bool HaveSelectedThisAvatar(string zAvatarId) => string.Equals(selectedAvatarID, zAvatarId, StringComparison.Ordinal);

    /// <summary>
    /// Hands out the live table, so entries written here show at once in IsAvailable and the
    /// read-only view.
    /// </summary>
    Dictionary<string, ePartyAvatarAvailability> IWritablePartyAvatarSelectionState.AvatarAvailability => avatarAvailability;

    ePartyAvatarSelectionStage IWritablePartyAvatarSelectionState.CurrentStage { get => currentStage; set => currentStage = value; }

    /// <summary>
    /// Null becomes an empty string here and in the two setters below, which keeps the ids non-null
    /// for the comparisons above.
    /// </summary>
    string IWritablePartyAvatarSelectionState.TrackedLockRequestID { get => trackedLockRequestID; set => trackedLockRequestID = value ?? ""; }

    string IWritablePartyAvatarSelectionState.LockedAvatarID { get => lockedAvatarID; set => lockedAvatarID = value ?? ""; }

    string IWritablePartyAvatarSelectionState.SelectedAvatarID { get => selectedAvatarID; set => selectedAvatarID = value ?? ""; }
}
