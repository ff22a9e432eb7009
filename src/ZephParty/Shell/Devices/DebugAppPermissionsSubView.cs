using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Devices;

/// <summary>The settings-page lookalike: rows of permissions and a button that returns to the app.</summary>
public class DebugAppPermissionsSubView : DebugFullScreenPermissionsPopupSubView
{
    public GuiSimpleButtonView? dismissButton;

    protected override void Start() => dismissButton?.ButtonClickedEvent.RegisterListener(Dismiss);

    public void Dismiss() => DevicePermissionsPluginDummy.SettingsFinishCallback();
}
