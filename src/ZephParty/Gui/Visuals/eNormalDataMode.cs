/*
 * Chooses between default and custom normals; an unset field reads as Default.
 */
namespace ZephParty.Gui.Visuals;

public enum eNormalDataMode
{
    Default = 0,
    CustomValues = 1,
}
