/*
 * Turns a click on the bar's back button into the framework's GuiBackEventArgs.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Shell.NavigationBar;

public class NavigationBarOverlayUserInputRelayer : GuiUserInputRelayer<NavigationBarOverlayDeviceSpecificUserInputs, NavigationBarOverlaySharedUserInputs>
{
    /// <summary>
    /// With no device-specific inputs or no button, nothing is registered.
    /// </summary>
    protected override void RegisterInputListeners() => DeviceSpecificInputs?.backButton?.ButtonClickedEvent.RegisterListener(HandleBackButtonClick);

    private void HandleBackButtonClick() => UserInputEvent.Trigger(new GuiBackEventArgs());
}
