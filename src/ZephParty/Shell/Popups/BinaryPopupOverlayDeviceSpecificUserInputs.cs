/*
 * Holds the popup view whose events the relayer listens to.
 */
namespace ZephParty.Shell.Popups;

public class BinaryPopupOverlayDeviceSpecificUserInputs
{
    public BinaryPopupView? popupView;
}
