using ZephParty.Gui.Framework;

namespace ZephParty.Core.Localisation;

// What the right-to-left layout asks of the device.
public static partial class RTLHelper
{
    private static partial eDeviceType CurrentDeviceType() => DeviceInformation.DeviceType;
}
