/*
 * Holds device facts as mutable fields that start as UNKNOWN or empty text. CopyFrom and Clear
 * each list the fields by hand, so a new field must be added to both.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Messages;

/// <summary>A plain record of the device facts that <see cref="DeviceInfoMessage"/> carries.</summary>
public sealed class ClientDeviceInfo
{
    public eDeviceSize DeviceSize = eDeviceSize.UNKNOWN;
    public eDeviceOS DeviceOS = eDeviceOS.UNKNOWN;
    public string DeviceModel = "";
    public string DeviceType = "";
    public string DeviceUID = "";
    public string DeviceOperatingSystem = "";

    /// <summary>
    /// Overwrites every field, so nothing of the earlier content remains; the two records stay
    /// separate objects afterwards.
    /// </summary>
    public void CopyFrom(ClientDeviceInfo zOther)
    {
        DeviceSize = zOther.DeviceSize;
        DeviceOS = zOther.DeviceOS;
        DeviceModel = zOther.DeviceModel;
        DeviceType = zOther.DeviceType;
        DeviceUID = zOther.DeviceUID;
        DeviceOperatingSystem = zOther.DeviceOperatingSystem;
    }

    /// <summary>
    /// Restores the same values as the field initialisers.
    /// </summary>
    public void Clear()
    {
        DeviceSize = eDeviceSize.UNKNOWN;
        DeviceOS = eDeviceOS.UNKNOWN;
        DeviceModel = "";
        DeviceType = "";
        DeviceUID = "";
        DeviceOperatingSystem = "";
    }
}
