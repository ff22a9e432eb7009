namespace ZephParty.Shell.Devices;

/// <summary>The saved answer for one permission.</summary>
public class AppPermissionState : IWritableAppPermissionState
{
    private eAppPermissionType type;
    private eAppPermissionState state;

    public AppPermissionState() { }

    public AppPermissionState(eAppPermissionType zType, eAppPermissionState zState)
    {
        type = zType;
        state = zState;
    }

    public eAppPermissionType Type => type;
    public eAppPermissionState State => state;

    eAppPermissionType IWritableAppPermissionState.Type { get => type; set => type = value; }
    eAppPermissionState IWritableAppPermissionState.State { get => state; set => state = value; }
}
