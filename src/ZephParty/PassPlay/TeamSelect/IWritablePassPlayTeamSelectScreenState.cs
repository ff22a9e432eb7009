using ZephParty.Party;

namespace ZephParty.PassPlay.TeamSelect;

public interface IWritablePassPlayTeamSelectScreenState
{
    ePlayerAvatarType TeamOneCharacter { get; set; }
    ePlayerAvatarType TeamTwoCharacter { get; set; }

    /// <summary>Adds the seconds to the start timer, kept within its range.</summary>
    float StartTimer { set; }

    bool IsStartButtonBeingHeld { get; set; }
}
