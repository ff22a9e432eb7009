/*
 * Gives write access to one team's name, look, points and power plays.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.PassPlay;

public interface IWritablePassPlayPlayerState
{
    /// <summary>
    /// Holds a string id such as "PassPlayTeam_Cowgirl", not display text.
    /// </summary>
    string NameStringId { get; set; }
    ePlayerAvatarType Avatar { get; set; }
    Color Color { get; set; }
    int Points { get; set; }
    void ChoosePowerPlay(PowerPlay.PowerType zPPType);
    void RemainingPowerPlays(List<PassPlayPlayerPowerPlay> zPowerPlays);
}
