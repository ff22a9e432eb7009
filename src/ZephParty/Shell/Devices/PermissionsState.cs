using ZephParty.Core.State;

namespace ZephParty.Shell.Devices;

/// <summary>The saved permissions state. The list and the counter are private and not written; the file carries
/// only the two read-only views, so every start begins empty and <see cref="PostLoad"/> fills the list.</summary>
public class PermissionsState : SaveableState, IWritablePermissionsState
{
    private readonly List<AppPermissionState> permissions = new();
    private int numTimesSeenAppPopup;

    [SavedMember] public int NumTimesSeenAppPopup => numTimesSeenAppPopup;

    [SavedMember] public bool IsCameraAllowed => GetPermissionState(eAppPermissionType.CAMERA) == eAppPermissionState.ALLOWED;

    public IReadOnlyList<AppPermissionState> Permissions => permissions;

    public eAppPermissionState GetPermissionState(eAppPermissionType zType)
    {
        foreach (var p in permissions)
            if (p.Type == zType) return p.State;
        return eAppPermissionState.NONE;
    }

    /// <summary>Adds an entry for every permission type but NONE that has none yet.</summary>
    public void PostLoad()
    {
        foreach (eAppPermissionType type in Enum.GetValues<eAppPermissionType>())
        {
            if (type == eAppPermissionType.NONE || permissions.Exists(zP => zP.Type == type)) continue;
            permissions.Add(new AppPermissionState(type, DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions()
                ? eAppPermissionState.NEVER_ASKED
                : eAppPermissionState.ALLOWED));
        }
    }

    /// <summary>Walks the entries for debug output; changes nothing.</summary>
    public void Output()
    {
        foreach (var p in permissions) ZephParty.Core.Logging.Dbg.Log("Permission " + p.Type + ": " + p.State);
    }

    void IWritablePermissionsState.SetPermissionState(eAppPermissionType zType, eAppPermissionState zState)
    {
        foreach (IWritableAppPermissionState p in permissions)
        {
            if (p.Type != zType) continue;
            p.State = zState;
            return;
        }
    }

    void IWritablePermissionsState.SetAllPermissions(eAppPermissionState zState)
    {
        foreach (IWritableAppPermissionState p in permissions) p.State = zState;
    }

    int IWritablePermissionsState.NumTimesSeenAppPopup { get => numTimesSeenAppPopup; set => numTimesSeenAppPopup = value; }
}
