namespace ZephParty.Shell.Devices;

/// <summary>One permission the flow still has to ask for, and how.</summary>
public class PermissionQueueElement
{
    public eAppPermissionType permission;
    public AppPermission.eState state;

    public PermissionQueueElement(eAppPermissionType zPermission, AppPermission.eState zState)
    {
        permission = zPermission;
        state = zState;
    }
}
