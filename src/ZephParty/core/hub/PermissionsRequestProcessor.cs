namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="PermissionsRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class PermissionsRequestProcessor : RequestProcessor
{
    // Seam: the permissions worker restarts the camera permission flow.
    public virtual void ProcessRequest(ZephParty.Shell.Devices.EnsureDevicePermissionsRequest zR)
    {
    }

    // ProcessRequest overloads, one per concrete PermissionsRequest class, go here.
}
