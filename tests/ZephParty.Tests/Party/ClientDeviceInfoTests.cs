/*
 * Checks that CopyFrom carries a full set of device facts over and that Clear empties the copy
 * alone, comparing serialised JSON so that every serialised field counts.
 */
using ZephParty.Party.Messages;
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Party;

public class ClientDeviceInfoTests
{
    [Fact]
    public void CopyFromTakesAllSixFactsAndClearForgetsThem()
    {
        var source = new ClientDeviceInfo
        {
            DeviceSize = eDeviceSize.SMALL, DeviceOS = eDeviceOS.ANDROID, DeviceModel = "model", DeviceType = "Handheld",
            DeviceUID = "uid", DeviceOperatingSystem = "Android 14",
        };
        var copy = new ClientDeviceInfo();

        copy.CopyFrom(source);
        Assert.Equal(JSONConvertor.SerialiseObject(source), JSONConvertor.SerialiseObject(copy));

        copy.Clear();
        Assert.Equal(JSONConvertor.SerialiseObject(new ClientDeviceInfo()), JSONConvertor.SerialiseObject(copy));
        // Clearing the copy must leave the source's values in place.
        Assert.Equal("uid", source.DeviceUID);
    }
}
