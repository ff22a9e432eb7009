using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Devices;

/// <summary>One row of the settings-page lookalike: the permission's name, a tick while it is granted, and a
/// toggle.</summary>
public class DebugAppPermissionsSubViewPermission : Component
{
    public eAppPermissionType permissionType;
    public Label? label;
    public SceneObject? tick;
    public GuiSimpleButtonView? toggleButton;

    protected override void Start()
    {
        if (label != null) label.Text = permissionType.ToString();
        toggleButton?.ButtonClickedEvent.RegisterListener(Toggle);
    }

    protected override void Update() => tick?.SetActive(DevicePermissionsPluginDummy.GetHavePermission(permissionType));

    public void Toggle() => DevicePermissionsPluginDummy.ToggleFromSettings(permissionType);
}
