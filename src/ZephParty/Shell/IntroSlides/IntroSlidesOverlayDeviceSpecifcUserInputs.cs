/*
 * An empty class with no inputs, state or behaviour.
 */
namespace ZephParty.Shell.IntroSlides;

public class IntroSlidesOverlayDeviceSpecifcUserInputs
{
}
