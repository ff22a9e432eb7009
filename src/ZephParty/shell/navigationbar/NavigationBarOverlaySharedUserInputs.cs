/*
 * Declares a type without members, distinct from its namesake in ZephParty.Shell.
 */
namespace ZephParty.Shell.Navigationbar;

public class NavigationBarOverlaySharedUserInputs
{
}
