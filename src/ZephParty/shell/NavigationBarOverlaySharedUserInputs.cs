/*
 * Declares a type without members; it fills the shared-inputs type argument of
 * NavigationBarOverlayUserInputRelayer.
 */
namespace ZephParty.Shell;

public class NavigationBarOverlaySharedUserInputs
{
}
