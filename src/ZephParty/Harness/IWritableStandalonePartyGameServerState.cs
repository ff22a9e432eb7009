/*
 * Gives write access to the in-app server's game state: its players, session flags, power plays
 * and chosen category, so that callers can change them without knowing the class behind it.
 */
using ZephParty.Harness.Standalone;
using ZephParty.Party.Messages;

namespace ZephParty.Harness;

public interface IWritableStandalonePartyGameServerState
{
    List<StandalonePlayerState> OtherPlayers { get; set; }
    IStandalonePlayerState? LocalPlayer { get; set; }
    bool Loop { get; set; }
    bool SkipPlayerProfileEntry { get; set; }
    bool SkipStartGameButton { get; set; }
    bool FreshSession { get; set; }
    /// <summary>
    /// There is no setter, so callers can change the list's contents but cannot swap the list.
    /// </summary>
    List<string> AvatarsLockedToOtherPlayers { get; }
    string? AvatarLockedToPlayer { get; set; }
    bool RepeatGame { get; set; }
    List<PowerPlay.PowerType> ConfigPowerPlays { get; set; }
    /// <summary>
    /// May be null, unlike the list of types.
    /// </summary>
    List<bool>? ConfigPowerPlaysNewStatus { get; set; }
    string ChosenCategoryText { get; set; }
    int ChosenCategoryIndex { get; set; }
    int ChosenCategoryDoorIndex { get; set; }
    NetworkLibrary.ePartyGameColour ChosenCategoryColourType { get; set; }
    void ClearPowerPlays();
    void AddChosenPowerPlay(PowerPlay.PowerType zType, int zCount);
    void ClearChosenPowerPlays();
    void AddPowerPlay(PowerPlayMessages.PowerPlay zPowerPlay);
}
