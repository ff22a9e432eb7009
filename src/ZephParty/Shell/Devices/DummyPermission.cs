namespace ZephParty.Shell.Devices;

/// <summary>One simulated permission of the desktop's phone simulation.</summary>
public class DummyPermission
{
    public eAppPermissionType type;
    /// <summary>The debug popup's page that stands for this permission's system popup.</summary>
    public DebugFullScreenPermissionsPopup.eMode popupMode;
    public bool allowed;
    public bool permaban;
    public int timesAsked;

    public DummyPermission(eAppPermissionType zType, DebugFullScreenPermissionsPopup.eMode zPopupMode)
    {
        type = zType;
        popupMode = zPopupMode;
    }
}
