/*
 * Tests how the app learns its local Wi-Fi address and network name. DeviceConnectivityPlugin
 * caches the address and asks the platform variant again only when a period has passed, no
 * connection is under way, or the interface was reselected. The tests replace its clock and its
 * connection record with fields, and change DesktopWifiSettings to see whether an answer is cached
 * or fresh. All of that state is static, so it is reset before and after each test.
 */
using ZephParty.Link;
using ZephParty.Shell.Devices;
using static ZephParty.Link.DebugConsoleConnectionState;

namespace ZephParty.Tests.Shell.Devices;

public sealed class DeviceConnectivityPluginTests : IDisposable
{
    /// <summary>
    /// The clock and record lambdas read these fields on each call, so a test moves time or changes
    /// the connection by plain assignment.
    /// </summary>
    private float now;
    private DebugConsoleConnectionState? record;

    public DeviceConnectivityPluginTests()
    {
        DeviceConnectivityPlugin.ResetForTests();
        DesktopWifiSettings.Reset();
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
        // The test's sources and address are installed after the resets, which would otherwise
        // undo them.
        DeviceConnectivityPlugin.RealtimeSource = () => now;
        DeviceConnectivityPlugin.ConnectionRecordSource = () => record;
        DesktopWifiSettings.IpAddress = "10.0.0.1";
    }

    public void Dispose()
    {
        DeviceConnectivityPlugin.ResetForTests();
        DesktopWifiSettings.Reset();
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
    }

    /// <summary>
    /// Deriving from the connection state gives access to its status field, so a test can pick any
    /// status without opening a connection.
    /// </summary>
    private sealed class Record : DebugConsoleConnectionState
    {
        public Record(eConnectionStatus zStatus) : base("10.0.0.9", eStartedConnection.MANUAL_IP_ENTRY) => status = zStatus;
    }

    /// <summary>
    /// Goes through the period and connection checks, unlike GetCachedLocalWifiIpAddress, which
    /// only returns the stored address.
    /// </summary>
    private static string? Query()
    {
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out var address);
        return address;
    }

    [Fact]
    public void AddressIsQueriedAtMostEveryFourSeconds()
    {
        Assert.Equal("10.0.0.1", Query());
        DesktopWifiSettings.IpAddress = "10.0.0.2";

        now = 1f;
        Assert.Equal("10.0.0.1", Query());
        // The first query ran at time 0. At 3.9 the old address still stands, and at exactly 4 the
        // query is due, so the limit is inclusive.
        now = 3.9f;
        Assert.Equal("10.0.0.1", Query());
        now = 4f;
        Assert.Equal("10.0.0.2", Query());
        Assert.Equal("10.0.0.2", DeviceConnectivityPlugin.GetCachedLocalWifiIpAddress());
    }

    /// <summary>
    /// INVALID and REJECT_CONNECTION hold the address back just like the live states. NOT_TRYING,
    /// FAILED and a missing record do not.
    /// </summary>
    [Theory]
    [InlineData(eConnectionStatus.INVALID)]
    [InlineData(eConnectionStatus.TRYING_TO_CONNECT)]
    [InlineData(eConnectionStatus.CONNECTED)]
    [InlineData(eConnectionStatus.DISCONNECTING)]
    [InlineData(eConnectionStatus.REJECT_CONNECTION)]
    public void NoRequeryWhileAConnectionIsUnderWay(eConnectionStatus zStatus)
    {
        Assert.Equal("10.0.0.1", Query());
        DesktopWifiSettings.IpAddress = "10.0.0.2";
        record = new Record(zStatus);

        // The steps reach 50 seconds, far beyond the four-second period, so only the record can be
        // what keeps the old address.
        for (int i = 1; i <= 5; i++)
        {
            now = 10f * i;
            Assert.Equal("10.0.0.1", Query());
        }

        // Time has not moved since the last call, yet the query is due at once: calls held back by
        // the connection do not restart the period.
        record = new Record(eConnectionStatus.NOT_TRYING);
        Assert.Equal("10.0.0.2", Query());
    }

    [Fact]
    public void FailedRecordOrNoRecordFollowsThePeriod()
    {
        record = new Record(eConnectionStatus.FAILED);
        Assert.Equal("10.0.0.1", Query());
        DesktopWifiSettings.IpAddress = "10.0.0.2";
        now = 4f;
        Assert.Equal("10.0.0.2", Query());
    }

    [Fact]
    public void EachDirectionConsumesItsOwnChangedFlagOnce()
    {
        Assert.False(DeviceConnectivityPlugin.ConsumeUdpSendIpChanged());
        Assert.False(DeviceConnectivityPlugin.ConsumeUdpReceiveIpChanged());

        // One reselection raises both flags. Consuming the send flag must leave the receive flag
        // raised, so each direction hears of the change.
        DeviceConnectivityPlugin.SetNetworkInterface();

        Assert.True(DeviceConnectivityPlugin.ConsumeUdpSendIpChanged());
        Assert.False(DeviceConnectivityPlugin.ConsumeUdpSendIpChanged());
        Assert.True(DeviceConnectivityPlugin.ConsumeUdpReceiveIpChanged());
        Assert.False(DeviceConnectivityPlugin.ConsumeUdpReceiveIpChanged());
    }

    [Fact]
    public void InterfaceReselectionMakesTheNextQueryDueFromStartUp()
    {
        now = 100f;
        Assert.Equal("10.0.0.1", Query());
        DesktopWifiSettings.IpAddress = "10.0.0.2";
        now = 101f;
        DeviceConnectivityPlugin.SetNetworkInterface();
        Assert.Equal("10.0.0.2", Query());
    }

    [Fact]
    public void FlagsAreSafeToConsumeFromAnotherThread()
    {
        int seen = 0;
        DeviceConnectivityPlugin.SetNetworkInterface();
        var worker = new Thread(() =>
        {
            if (DeviceConnectivityPlugin.ConsumeUdpSendIpChanged()) seen++;
            if (DeviceConnectivityPlugin.ConsumeUdpSendIpChanged()) seen++;
            _ = DeviceConnectivityPlugin.GetCachedLocalWifiIpAddress();
        });
        worker.Start();
        // Join ends the worker before seen is read, so the plain int needs no lock. A count of 1
        // shows that the flag raised on this thread is visible on the other, and that the second
        // consume finds it lowered.
        worker.Join();
        Assert.Equal(1, seen);
    }

    /// <summary>
    /// Lines are trimmed and quotes around the name removed. A BSSID of "null" or "(null)" means no
    /// network, whatever the SSID says. With a real BSSID, a missing name gives an empty string,
    /// and of two SSID lines the last wins. A BSSID line must not be mistaken for an SSID line.
    /// </summary>
    [Theory]
    [InlineData("SSID: \"Home\"\nBSSID: aa:bb", "Home")]
    [InlineData("  SSID: Cafe  \n BSSID: aa:bb ", "Cafe")]
    [InlineData("SSID: \"Home\"\nBSSID: null", null)]
    [InlineData("SSID: Home\nBSSID: (null)", null)]
    [InlineData("SSID: \nBSSID: aa", "")]
    [InlineData("BSSID: aa", "")]
    [InlineData("SSID: One\nSSID: Two\nBSSID: aa", "Two")]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void NetworkNameIsReadFromConnectionInfo(string? zInfo, string? zExpected)
        => Assert.Equal(zExpected, DeviceConnectivityPlugin.ExtractSSID(zInfo));

    [Fact]
    public void DesktopNetworkFollowsSettingsWhileRunning()
    {
        // Fills the cached address first, because the network name is null while that address is
        // empty.
        Query();
        DesktopWifiSettings.SSID = "Living room";
        Assert.True(DeviceConnectivityPlugin.GetDeviceWifiAvailable());
        Assert.Equal("Living room", DeviceConnectivityPlugin.GetDeviceWifiSSID());

        // Availability and name follow the setting at once; the four-second period applies to the
        // address only.
        DesktopWifiSettings.ConnectedToWifi = false;
        Assert.False(DeviceConnectivityPlugin.GetDeviceWifiAvailable());
        Assert.Null(DeviceConnectivityPlugin.GetDeviceWifiSSID());
    }

    /// <summary>
    /// Works out the expected address separately: the first IPv4 address that is not loopback, on
    /// the first interface that is up, in the order the system lists them. A machine without a
    /// network gets the loopback address.
    /// </summary>
    private static string ListedAddress()
    {
        foreach (var nic in System.Net.NetworkInformation.NetworkInterface.GetAllNetworkInterfaces())
        {
            if (nic.OperationalStatus != System.Net.NetworkInformation.OperationalStatus.Up) continue;
            if (nic.NetworkInterfaceType == System.Net.NetworkInformation.NetworkInterfaceType.Loopback) continue;
            foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
                if (unicast.Address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork && !System.Net.IPAddress.IsLoopback(unicast.Address))
                    return unicast.Address.ToString();
        }
        return DeviceConnectivityPluginDesktop.LOOPBACK_ADDRESS;
    }

    [Fact]
    public void DesktopDetectsTheInterfacesAddressAgainAndAgainAndAfterReselection()
    {
        // A null setting makes the desktop plugin look at the real interfaces. The repeated calls
        // must agree, also after a reselection, and an address set later takes over from
        // detection.
        DesktopWifiSettings.IpAddress = null;
        string expected = ListedAddress();
        var seen = new List<string>();
        seen.Add(DeviceConnectivityPluginDesktop.GetLocalWifiIPAddress());
        seen.Add(DeviceConnectivityPluginDesktop.GetLocalWifiIPAddress());
        DeviceConnectivityPlugin.SetNetworkInterface();
        seen.Add(DeviceConnectivityPluginDesktop.GetLocalWifiIPAddress());
        DesktopWifiSettings.IpAddress = "10.0.0.7";
        seen.Add(DeviceConnectivityPluginDesktop.GetLocalWifiIPAddress());
        Assert.Equal(new[] { expected, expected, expected, "10.0.0.7" }, seen);
    }

    [Fact]
    public void DesktopNetworkNameFollowsEveryChangeOfTheSettings()
    {
        Query();
        var seen = new List<string?>();
        // The repeated name and the return to an earlier one would expose an answer that is
        // remembered wrongly between changes.
        foreach (var ssid in new[] { "Living room", "Living room", "Kitchen", "Living room" })
        {
            DesktopWifiSettings.SSID = ssid;
            seen.Add(DeviceConnectivityPlugin.GetDeviceWifiSSID());
        }
        // The text "null" as BSSID hides the name although the SSID is still set; restoring the
        // default brings "Living room" back.
        DesktopWifiSettings.BSSID = "null";
        seen.Add(DeviceConnectivityPlugin.GetDeviceWifiSSID());
        DesktopWifiSettings.BSSID = DesktopWifiSettings.DEFAULT_BSSID;
        seen.Add(DeviceConnectivityPlugin.GetDeviceWifiSSID());
        Assert.Equal(new string?[] { "Living room", "Living room", "Kitchen", "Living room", null, "Living room" }, seen);
    }

    [Fact]
    public void EmptyCachedAddressGivesNoNetworkName()
    {
        // No query has run since the reset in the constructor, so the cache is still empty.
        Assert.Equal("", DeviceConnectivityPlugin.GetCachedLocalWifiIpAddress());
        Assert.Null(DeviceConnectivityPlugin.GetDeviceWifiSSID());
    }

    [Fact]
    public void DesktopDetectsAnAddressItCanBindTo()
    {
        DesktopWifiSettings.IpAddress = null;
        var address = Query();
        // "FAILED" is the text the plugin gives when it has no address, so it is ruled out before
        // parsing.
        Assert.NotEqual("FAILED", address);
        Assert.True(System.Net.IPAddress.TryParse(address, out var parsed));
        Assert.Equal(System.Net.Sockets.AddressFamily.InterNetwork, parsed!.AddressFamily);
    }

    [Theory]
    [InlineData("--wifi-ip=127.0.0.1", "127.0.0.1")]
    [InlineData("--wifi-ip=not-an-address", "10.0.0.1")]
    [InlineData("--wifi-ip=::1", "10.0.0.1")]
    [InlineData("--wifi-ip=1.2.3", "10.0.0.1")]
    [InlineData("--wifi-ip 127.0.0.2", "127.0.0.2")]
    [InlineData("--wifi-ip not-an-address", "10.0.0.1")]
    [InlineData("--wifi-ip", "10.0.0.1")]
    public void AddressOptionTakesOnlyIPv4(string zOption, string zExpected)
    {
        // Splitting at the space yields two arguments for the separate form and one for the joined
        // form, as a shell would pass them.
        DesktopWifiSettings.ApplyCommandLine(zOption.Split(' '));
        Assert.Equal(zExpected, Query());
    }

    [Fact]
    public void NetworkOptionsSetNameAndConnection()
    {
        DesktopWifiSettings.ApplyCommandLine(new[] { "--wifi-ssid=Party", "--wifi-bssid=11:22", "--wifi-offline" });
        Assert.Equal("Party", DesktopWifiSettings.SSID);
        Assert.Equal("11:22", DesktopWifiSettings.BSSID);
        Assert.False(DesktopWifiSettings.ConnectedToWifi);

        // The separate form takes the whole next argument, so a name may contain a space.
        DesktopWifiSettings.ApplyCommandLine(new[] { "--wifi-ssid", "Living room", "--wifi-bssid", "33:44" });
        Assert.Equal(("Living room", "33:44"), (DesktopWifiSettings.SSID, DesktopWifiSettings.BSSID));
    }

    [Fact]
    public void AndroidVariantOffAndroidAnswersItsFallbacksWithoutABridge()
    {
        DeviceServiceVariants.Current = eDeviceServiceVariant.ANDROID;
        // The address falls back to "FAILED", while Wi-Fi still counts as available and the name
        // is null.
        Assert.Equal("FAILED", Query());
        Assert.True(DeviceConnectivityPlugin.GetDeviceWifiAvailable());
        Assert.Null(DeviceConnectivityPlugin.GetDeviceWifiSSID());
        DeviceConnectivityPlugin.SetNetworkInterface();
        Assert.Null(DeviceConnectivityPluginAndroid.PluginInterface);
    }

    [Fact]
    public void IphoneVariantAnswersEmptyAddress()
    {
        DeviceServiceVariants.Current = eDeviceServiceVariant.IPHONE;
        // The desktop address set in the constructor must not leak into this variant, whose own
        // answer is an empty string.
        Assert.Equal("", Query());
        Assert.True(DeviceConnectivityPlugin.GetDeviceWifiAvailable());
    }
}
