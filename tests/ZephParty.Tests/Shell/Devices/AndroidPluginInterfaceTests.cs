/*
 * Exercises the Android device code on a machine without the Java classes. The bridge and the
 * plugins built on it must answer with default values and create no bridge object, instead of
 * throwing.
 */
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Shell.Devices;

public sealed class AndroidPluginInterfaceTests : IDisposable
{
    /// <summary>
    /// The variant is static and outlives the test, so it is put back to DESKTOP for whichever test
    /// runs next.
    /// </summary>
    public void Dispose() => DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;

    [Fact]
    public void BridgeWithoutItsClassAnswersFalseZeroAndNone()
    {
        var bridge = new AndroidPluginInterface(DeviceConnectivityPluginAndroid.JAVA_INTERFACE_CLASS);

        Assert.Null(bridge.InterfaceClass);
        Assert.Null(bridge.MainActivity);
        Assert.False(bridge.CallStatic<bool>("GetConnectedToWifi", bridge.MainActivity));
        Assert.Equal(0, bridge.CallStatic<int>("CheckPermission", bridge.MainActivity, "CAMERA"));
        Assert.Null(bridge.CallStatic<string>("GetLocalWifiIPAddress", bridge.MainActivity));
        // This overload returns nothing, so the check is simply that the call does not throw.
        bridge.CallStatic("SetLogEnabled", false);
    }

    [Fact]
    public void AndroidVariantsOffAndroidBuildNoBridgeAndAnswerFallbacks()
    {
        DeviceServiceVariants.Current = eDeviceServiceVariant.ANDROID;

        DeviceInfoPlugin.GetDeviceLanguageCode(out var language, out var region);
        AppControlPlugin.MoveAppToBackground();

        Assert.Null(language);
        Assert.Null(region);
        // Read after the calls above, so it also shows that using the plugins did not create a
        // bridge on demand.
        Assert.Null(DeviceInfoPluginAndroid.PluginInterface);
        Assert.Null(AppControlPluginAndroid.PluginInterface);
        Assert.False(DeepLinkPluginAndroid.TryFetchNewLinkQuery(out var query));
        Assert.Null(query);
    }
}
