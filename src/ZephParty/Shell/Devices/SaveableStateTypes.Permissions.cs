using ZephParty.Shell.Devices;

namespace ZephParty.Core.State;

// The permissions state file's classes.
public static partial class SaveableStateTypes
{
    private static partial Type[] PermissionsStateTypes() => [typeof(PermissionsState), typeof(AppPermissionState)];
}
