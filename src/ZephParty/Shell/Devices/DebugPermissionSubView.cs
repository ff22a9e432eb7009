using ZephParty.Engine.Gui;
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Devices;

/// <summary>A system-popup lookalike for one permission: allow, deny, and a never-again tick for the denial.</summary>
public class DebugPermissionSubView : DebugFullScreenPermissionsPopupSubView
{
    public eAppPermissionType permissionType;
    public Label? label;
    public GuiSimpleButtonView? allowButton;
    public GuiSimpleButtonView? denyButton;
    public GuiSimpleButtonView? neverAgainButton;
    public Engine.Scenes.SceneObject? neverAgainTick;
    private bool neverAgain;

    public bool NeverAgain => neverAgain;

    protected override void Start()
    {
        if (label != null) label.Text = permissionType.ToString();
        allowButton?.ButtonClickedEvent.RegisterListener(Allow);
        denyButton?.ButtonClickedEvent.RegisterListener(Deny);
        neverAgainButton?.ButtonClickedEvent.RegisterListener(ToggleNeverAgain);
    }

    protected override void Update() => neverAgainTick?.SetActive(neverAgain);

    public void Allow() => DevicePermissionsPluginDummy.RequestFinishCallback(permissionType, true, false);

    public void Deny() => DevicePermissionsPluginDummy.RequestFinishCallback(permissionType, false, neverAgain);

    public void ToggleNeverAgain() => neverAgain = !neverAgain;
}
