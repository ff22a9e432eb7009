/*
 * Declares a type without members, so an instance carries no device-specific slide controls.
 */
namespace ZephParty.Shell.Introslides;

public class IntroSlidesOverlayDeviceSpecifcUserInputs
{
}
