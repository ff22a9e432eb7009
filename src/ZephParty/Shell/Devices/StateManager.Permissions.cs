/*
 * Holds the permissions state and hands out the same object through a full and a writable view.
 */
using ZephParty.Shell.Devices;

namespace ZephParty.Core.State;

// The permissions state, loaded from its file at start.
public partial class StateManager
{
    private PermissionsState? permissionsState;

    /// <summary>
    /// Null until BuildPermissionsState or SetPermissionsState has run, despite the non-null type.
    /// </summary>
    public PermissionsState PermissionsState => permissionsState!;
    public IWritablePermissionsState WritablePermissionsState => permissionsState!;

    partial void BuildPermissionsState()
    {
        // A state already set is kept, and PostLoad is not run on it here.
        if (permissionsState == null)
        {
            permissionsState = new PermissionsState();
            permissionsState.PostLoad();
        }
    }

    public void SetPermissionsState(PermissionsState zState) => permissionsState = zState;
}
