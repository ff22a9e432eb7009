/*
 * Valid only once Response is DeviceInfo and both DeviceSize and DeviceOS have left UNKNOWN; the
 * four text fields do not count, so an empty model or UID still passes.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Messages;

/// <summary>The device facts, sent when the console orders profile editing.</summary>
public sealed class DeviceInfoMessage : JSONMessage
{
    public eResponseType Response = eResponseType.NotSet;
    public eDeviceSize DeviceSize = eDeviceSize.UNKNOWN;
    public eDeviceOS DeviceOS = eDeviceOS.UNKNOWN;
    public string DeviceModel = "";
    public string DeviceType = "";
    public string DeviceUID = "";
    public string DeviceOperatingSystem = "";

    public override bool GetIsValid()
        => Response == eResponseType.DeviceInfo && DeviceSize != eDeviceSize.UNKNOWN && DeviceOS != eDeviceOS.UNKNOWN;
}
