/*
 * Memberless type that fills the shared slot of NavigationBarOverlayUserInputRelayer's base.
 */
namespace ZephParty.Shell.NavigationBar;

public class NavigationBarOverlaySharedUserInputs
{
}
