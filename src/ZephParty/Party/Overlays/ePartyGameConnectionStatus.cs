namespace ZephParty.Party.Overlays;

/// <summary>Link quality as shown to the player.</summary>
public enum ePartyGameConnectionStatus
{
    NONE = 0,
    GOOD = 1,
    BAD = 2,
}
