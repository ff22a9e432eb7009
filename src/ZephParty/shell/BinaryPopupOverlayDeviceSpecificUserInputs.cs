/*
 * Carries the binary popup's view, which is null until one is assigned.
 */
namespace ZephParty.Shell;

public class BinaryPopupOverlayDeviceSpecificUserInputs
{
    public BinaryPopupView? popupView;
}
