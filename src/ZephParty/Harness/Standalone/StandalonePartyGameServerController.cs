/*
 * Changes the state of the running in-app game on behalf of its activities, its player container
 * and its cheats. The object holds no state of its own: the read and the write view are fetched
 * from StateManager on each use, so separate instances all work on the same game. Setters do
 * nothing when there is no state. Power-play types become full records in CreatePowerPlay, which
 * takes target slots from the players held at that moment, so players have to be set before power
 * plays are.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.State;
using ZephParty.Harness.Setup;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.PowerPlay;

namespace ZephParty.Harness.Standalone;

/// <summary>Writes the in-app server's state; each call takes the state as it is now, none when the game has ended.</summary>
public class StandalonePartyGameServerController
{
    public const int MAX_CHOSEN_PER_TYPE = 5;

    private static IWritableStandalonePartyGameServerState? Writable => StateManager.Instance?.WritableStandalonePartyGameServerState;

    private static StandalonePartyGameServerState? State => StateManager.Instance?.StandalonePartyGameServerState;

    public void SetConfigToState(DebugConsoleConnectivityConfig zConfig)
    {
        var s = Writable;
        if (s == null) return;
        s.Loop = zConfig.Loop;
        s.SkipPlayerProfileEntry = zConfig.SkipPlayerProfileEntry;
        s.SkipStartGameButton = zConfig.SkipStartGameButton;
        s.FreshSession = zConfig.FreshSession;
        s.RepeatGame = zConfig.RepeatGame;
        // A missing type list becomes an empty one, so SetPowerPlays can loop over it. The flag
        // list may stay null, which SetPowerPlays reads as "all new".
        s.ConfigPowerPlays = zConfig.PowerPlayTypes ?? new();
        s.ConfigPowerPlaysNewStatus = zConfig.PowerPlayNewStatus;
    }

    public void SetLocalPlayerDetails(StandalonePlayerState zPlayer) { if (Writable is { } s) s.LocalPlayer = zPlayer; }

    public void SetLocalPlayerPortrait(string? zImageGuid)
    {
        // The portrait is dropped when no local player has been set yet, so the profile details
        // have to come first.
        if (Writable?.LocalPlayer is IWritableStandalonePlayerState local) local.ImageGUID = zImageGuid;
    }

    public void SetOtherPlayersDetails(List<StandalonePlayerState> zPlayers) { if (Writable is { } s) s.OtherPlayers = zPlayers; }

    public void LockAvatar(string zAvatar) => Writable?.AvatarsLockedToOtherPlayers.Add(zAvatar);

    public void ReleaseAvatar(string zAvatar) => Writable?.AvatarsLockedToOtherPlayers.Remove(zAvatar);

    public void LockAvatarToPlayer(string? zAvatar) { if (Writable is { } s) s.AvatarLockedToPlayer = zAvatar; }

    public void ReleasePlayerAvatar() { if (Writable is { } s) s.AvatarLockedToPlayer = null; }

    public void SetChosenCategory(int zChosenIndex, string zCategoryText, NetworkLibrary.ePartyGameColour zColourType, int zDoorIndex)
    {
        var s = Writable;
        if (s == null) return;
        s.ChosenCategoryIndex = zChosenIndex;
        s.ChosenCategoryText = zCategoryText;
        s.ChosenCategoryColourType = zColourType;
        s.ChosenCategoryDoorIndex = zDoorIndex;
    }

    /// <summary>Never more than five of one type.</summary>
    public void AddChosenPowerPlay(PowerType zType, int zCount)
    {
        var state = State;
        if (state == null) return;
        // Stays 0 when the type has no entry yet; otherwise it takes the count of the first entry
        // found.
        int current = 0;
        foreach (var effect in state.ChosenPowerPlays)
        {
            if (effect.PowerType == zType) { current = effect.Count; break; }
        }
        // The room left limits the add: with 4 held and 3 asked for, Min(3, 5 - 4) adds 1. At 5
        // held the result is 0, and nothing is written.
        int add = Math.Min(zCount, MAX_CHOSEN_PER_TYPE - current);
        if (add > 0) Writable!.AddChosenPowerPlay(zType, add);
    }

    public void ClearChosenPowerPlays() => Writable?.ClearChosenPowerPlays();

    public void ClearPowerPlays() => Writable?.ClearPowerPlays();

    /// <summary>
    /// Flips the flag on the records themselves, so another list that holds the same records sees
    /// the change too.
    /// </summary>
    public void SetPowerPlaysToSeen()
    {
        var state = State;
        if (state == null) return;
        foreach (var p in state.PowerPlays) p.New = false;
    }

    /// <summary>
    /// Adds to what is already there; a caller that wants a fresh offer calls ClearPowerPlays
    /// first. The position in the list becomes the DisplayIndex, by which the phone's pick is later
    /// matched.
    /// </summary>
    public void SetPowerPlays(IReadOnlyList<PowerType> zTypes, IReadOnlyList<bool>? zNewFlags)
    {
        var s = Writable;
        if (s == null) return;
        for (int i = 0; i < zTypes.Count; i++)
        {
            // A missing flag counts as new: three types with the flags [false] give false, true,
            // true.
            bool isNew = zNewFlags == null || i >= zNewFlags.Count || zNewFlags[i];
            s.AddPowerPlay(CreatePowerPlay(zTypes[i], i, isNew));
        }
    }

    /// <summary>
    /// Takes finished records and keeps their index, flag and targets, unlike the overload that
    /// builds them from types.
    /// </summary>
    public void SetPowerPlays(IEnumerable<PowerPlayMessages.PowerPlay> zPowerPlays)
    {
        var s = Writable;
        if (s == null) return;
        foreach (var p in zPowerPlays) s.AddPowerPlay(p);
    }

    public PowerPlayMessages.PowerPlay CreatePowerPlay(PowerType zType, int zIndex, bool zNew)
    {
        // Looked up once, so the mode in the record and the slots listed for it come from the same
        // value.
        var target = GetPowerTarget(zType);
        return new PowerPlayMessages.PowerPlay
        {
            DisplayIndex = zIndex,
            PowerType = zType,
            New = zNew,
            PowerTarget = target,
            TargetCount = GetPowerTargetCount(zType),
            PowerPlayTargets = GetPowerPlayTargets(target),
        };
    }

    public PowerTarget GetPowerTarget(PowerType zType) => PartyGameAbilitiesHelper.GetStandaloneGameTargetingForAbility(zType);

    /// <summary>
    /// The count follows the type, not the length of the target list. With three other players
    /// kFlashpoints gives 3, while an ordinary type whose mode is kAny lists four slots and still
    /// counts 1.
    /// </summary>
    public int GetPowerTargetCount(PowerType zType) => zType switch
    {
        PowerType.kFlashpoints => State?.OtherPlayers.Count ?? 0,
        PowerType.kInvalid => 0,
        _ => 1,
    };

    /// <summary>
    /// The local slot comes first where the mode includes it, and is 0 while no local player is
    /// set. A mode without a case gives an empty list, as does a missing state.
    /// </summary>
    public List<int> GetPowerPlayTargets(PowerTarget zTargeting)
    {
        var targets = new List<int>();
        var state = State;
        if (state == null) return targets;
        switch (zTargeting)
        {
            case PowerTarget.kSelf:
                targets.Add(state.LocalPlayer?.SlotIndex ?? 0);
                break;
            case PowerTarget.kAny:
            case PowerTarget.kAll:
                targets.Add(state.LocalPlayer?.SlotIndex ?? 0);
                targets.AddRange(GetOtherPlayerIndices());
                break;
            case PowerTarget.kOthers:
            case PowerTarget.kAllOthers:
            case PowerTarget.kAnyOthers:
            case PowerTarget.kMultipleOthers:
                targets.AddRange(GetOtherPlayerIndices());
                break;
        }
        return targets;
    }

    public List<int> GetOtherPlayerIndices()
    {
        var indices = new List<int>();
        var state = State;
        if (state == null) return indices;
        foreach (var p in state.OtherPlayers) indices.Add(p.SlotIndex);
        return indices;
    }
}
