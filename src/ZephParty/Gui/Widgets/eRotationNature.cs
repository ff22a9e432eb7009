/*
 * Two rotation kinds with explicit numbers, which reordering the members won't change.
 */
namespace ZephParty.Gui.Widgets;

public enum eRotationNature
{
    HARD = 0,
    SOFT = 1,
}
