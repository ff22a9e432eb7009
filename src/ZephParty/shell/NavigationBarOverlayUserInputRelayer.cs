/*
 * Turns a click on the back button into a GuiBackEventArgs on UserInputEvent.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

public class NavigationBarOverlayUserInputRelayer : GuiUserInputRelayer<NavigationBarOverlayDeviceSpecificUserInputs, NavigationBarOverlaySharedUserInputs>
{
    /// <summary>
    /// With no inputs or no button assigned, nothing is registered and no error is raised.
    /// </summary>
    protected override void RegisterInputListeners() => DeviceSpecificInputs?.backButton?.ButtonClickedEvent.RegisterListener(HandleBackButtonClick);

    private void HandleBackButtonClick() => UserInputEvent.Trigger(new GuiBackEventArgs());
}
