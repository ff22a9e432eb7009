using ZephParty.Engine.Mathx;
using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>One team as the results show it.</summary>
public readonly record struct PassPlayGameResultsPlayerDetails(PassPlayPlayerState.ePlayerID playerId, ePlayerAvatarType playerAvatar, Color colour,
    string? playerNameStringId);
