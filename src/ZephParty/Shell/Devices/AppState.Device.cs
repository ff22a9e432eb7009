using ZephParty.Shell.Devices;

namespace ZephParty.Core.State;

// The session id starts with the device's own id.
public partial class AppState
{
    private static partial string DeviceUniqueId() => DeviceUIDUtil.DeviceUID;
}
