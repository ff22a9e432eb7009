/*
 * Gives the intro slides' device-specific inputs a type that carries no data.
 */
namespace ZephParty.Shell;

public class IntroSlidesOverlayDeviceSpecifcUserInputs
{
}
