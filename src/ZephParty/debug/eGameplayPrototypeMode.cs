namespace ZephParty.Debug;

// Seam: the prototype screen's feature adds its modes.
public enum eGameplayPrototypeMode
{
    INVALID = 0,
    QOR_INGAME_FLOW = 2,
}
