/*
 * Chooses where tangents come from; an unset field reads as Default.
 */
namespace ZephParty.Gui.Visuals;

public enum eTangentDataMode
{
    Default = 0,
    LocalVerts = 1,
    CustomValues = 2,
    RingAffineCorrection = 3,
}
