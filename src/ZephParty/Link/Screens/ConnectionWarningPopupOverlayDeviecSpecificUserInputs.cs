/*
 * Holds the warning popup's buttons; the relayer passes over those left null.
 */
namespace ZephParty.Link.Screens;

public class ConnectionWarningPopupOverlayDeviecSpecificUserInputs
{
    public ConnectionWarningButton? wifiHelpButton;
    public ConnectionWarningButton? noGameHelpButton;
    public ConnectionWarningButton? tapToDismiss;
}
