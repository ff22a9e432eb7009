/*
 * Declares a type without members, so an instance carries no shared popup controls.
 */
namespace ZephParty.Shell;

public class UnaryPopupOverlaySharedUserInputs
{
}
