namespace ZephParty.Party;

// Seam: the continue screen's feature fixes the members.
public enum ePartyContinueScreenMode
{
    CONTINUE_GAME = 0,
    START_GAME = 1,
}
