namespace ZephParty.Activities.PowerPlays;

/// <summary>The drawing layer of an effect over an answer or the answer screen; higher values are drawn on top.</summary>
public enum eLayeredPowerPlay
{
    INVALID = 0,
    BOMB = 15,
    PAINT = 9,
    FREEZE = 8,
    CONCEAL = -3,
}
