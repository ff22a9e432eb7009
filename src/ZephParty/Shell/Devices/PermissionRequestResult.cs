namespace ZephParty.Shell.Devices;

/// <summary>How the system answered one permission request.</summary>
public class PermissionRequestResult
{
    public eAppPermissionType permission;
    /// <summary>Granted.</summary>
    public bool success;
    /// <summary>Denied for good: the system will not ask again.</summary>
    public bool permaBan;

    public PermissionRequestResult(eAppPermissionType zPermission, bool zSuccess, bool zPermaBan)
    {
        permission = zPermission;
        success = zSuccess;
        permaBan = zPermaBan;
    }
}
