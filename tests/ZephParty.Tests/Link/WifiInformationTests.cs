/*
 * Checks how the Wi-Fi state, the phone's own address and the discovery gate follow the desktop
 * Wi-Fi settings. The state under test is static, so the constructor and Dispose both reset it,
 * and xUnit makes a new instance for each test case. A test changes DesktopWifiSettings, then
 * resets the connectivity plugin to have the address read again, or calls Frames to move time on.
 * At 0.1 s a frame, frame counts read as tenths of a second.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Link;

public sealed class WifiInformationTests : IDisposable
{
    private readonly HeadlessHost host = new(null, 0.1f);

    public WifiInformationTests()
    {
        DeviceConnectivityPlugin.ResetForTests();
        DesktopWifiSettings.Reset();
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
        // Goes in after the settings' reset and before the first address call below, because the
        // service keeps the address it reads then.
        DesktopWifiSettings.IpAddress = "10.0.0.7";
        WifiInformation.ResetForTests();
        // The Wi-Fi service reads its address once when it starts.
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out _);
    }

    public void Dispose()
    {
        host.World.Quit();
        DeviceConnectivityPlugin.ResetForTests();
        DesktopWifiSettings.Reset();
        WifiInformation.ResetForTests();
    }

    private void Frames(int zCount)
    {
        for (int i = 0; i < zCount; i++)
        {
            host.Step();
            WifiInformation.CacheWifiState();
        }
    }

    /// <summary>The receive worker asks for the own address on every pass; it is parsed again only when the
    /// Wi-Fi service's cached text changes.</summary>
    [Fact]
    public void TheOwnAddressIsParsedOnceForEachCachedText()
    {
        var env = AppUDPCommsEnvironment.Shared;
        var first = env.GetOwnIPAddress();
        Assert.Equal(System.Net.IPAddress.Parse("10.0.0.7"), first);
        // Same compares references: parsing the text again would give an equal address in a
        // different object.
        Assert.Same(first, env.GetOwnIPAddress());

        DesktopWifiSettings.IpAddress = "10.0.0.9";
        DeviceConnectivityPlugin.ResetForTests();
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out _);
        var second = env.GetOwnIPAddress();
        Assert.Equal(System.Net.IPAddress.Parse("10.0.0.9"), second);
        Assert.Same(second, env.GetOwnIPAddress());

        DeviceConnectivityPlugin.ResetForTests();
        Assert.Null(env.GetOwnIPAddress());
    }

    [Theory]
    [InlineData("192.168.52.7", true, "192.168.52.1")]
    [InlineData("192.168.53.200", true, "192.168.53.1")]
    [InlineData("192.168.5.2", false, "192.168.5.1")]
    [InlineData("10.192.168.52", false, "10.192.168.1")]
    public void WifiDirectIsTheConsoleSubnets(string zPhone, bool zOnWifiDirect, string zConsole)
    {
        Assert.False(WifiInformation.AreWeOnWifiDirect("fe80::1"));
        Assert.False(WifiInformation.AreWeOnWifiDirect(""));
        Assert.Equal(zOnWifiDirect, WifiInformation.AreWeOnWifiDirect(zPhone));
        DesktopWifiSettings.IpAddress = zPhone;
        DeviceConnectivityPlugin.ResetForTests();
        Assert.Equal(zConsole, WifiInformation.WifiDirectConsoleIP());
    }

    [Theory]
    [InlineData("192.168.52.7", "192.168.52")]
    [InlineData("1.2.3", "")]
    [InlineData("1.2.3.4.5", "")]
    [InlineData("", "")]
    public void TheSubnetIsTheFirstThreeOctets(string zAddress, string zSubnet)
        => Assert.Equal(zSubnet, WifiInformation.GetIPv4Subnet(zAddress));

    /// <summary>An address already valid when the app starts has not just come up: discovery may run at once, so
    /// the consoles are known by the time the main menu shows.</summary>
    [Fact]
    public void AnAddressValidWhenTheAppStartsAllowsDiscoveryAtOnce()
    {
        // Two frames are 0.2 s, too short for the one-second settle, so a pass shows that neither
        // wait applies at start.
        Frames(2);
        Assert.True(WifiInformation.IsWifiAvailable);
        Assert.True(WifiInformation.IsWifiAvailableForDiscovery);
    }

    [Fact]
    public void ReturningWifiSettlesForASecondThenDiscoveryWaitsFiveMore()
    {
        Frames(2);
        Assert.True(WifiInformation.IsWifiAvailable);
        DesktopWifiSettings.ConnectedToWifi = false;
        Frames(1);
        Assert.False(WifiInformation.IsWifiAvailable);
        Assert.False(AppUDPCommsEnvironment.Shared.IsWifiAvailable);

        DesktopWifiSettings.ConnectedToWifi = true;
        // Ten frames make 1.0 s, still settling; three more pass the second with room for
        // rounding.
        Frames(10);
        Assert.False(WifiInformation.IsWifiAvailable);
        Frames(3);
        Assert.True(WifiInformation.IsWifiAvailable);
        Assert.True(AppUDPCommsEnvironment.Shared.IsWifiAvailable);
        Assert.False(WifiInformation.IsWifiAvailableForDiscovery);
        Frames(1);
        Assert.Equal(eIpAddressType.IPV4, WifiInformation.WifiNetworkType);
        // Wi-Fi came up at frame 11 at the earliest, so this is at most 4.8 s after it and
        // discovery still waits; ten more frames go past five seconds.
        Frames(45);
        Assert.False(WifiInformation.IsWifiAvailableForDiscovery);
        Frames(10);
        Assert.True(WifiInformation.IsWifiAvailableForDiscovery);
    }

    [Fact]
    public void ANetworkProblemRebindsTheInterfaceAndRestartsTheDiscoveryDelay()
    {
        Frames(80);
        Assert.True(WifiInformation.IsWifiAvailableForDiscovery);
        // Clears change flags left from start-up, so that the one asserted below can be put down
        // to the problem.
        DeviceConnectivityPlugin.ConsumeUdpSendIpChanged();
        DeviceConnectivityPlugin.ConsumeUdpReceiveIpChanged();

        WifiInformation.NetworkProblemsDetected = true;
        Frames(1);
        Assert.False(WifiInformation.NetworkProblemsDetected);
        Assert.True(DeviceConnectivityPlugin.ConsumeUdpReceiveIpChanged());
        Assert.True(WifiInformation.IsWifiAvailable);
        Assert.False(WifiInformation.IsWifiAvailableForDiscovery);
        // With the frame above this makes 5.3 s, just past the restarted five-second wait. Wi-Fi
        // itself stayed available, with no settling.
        Frames(52);
        Assert.True(WifiInformation.IsWifiAvailableForDiscovery);
    }

    [Fact]
    public void OnlyTheConsoleIsAPeer()
    {
        // Offset 0 answers as the console; offsets 1 and 3 find no peer.
        Assert.True(ProjectNetworkHelpers.GetIsClient());
        Assert.True(ProjectNetworkHelpers.GetPeerIP(0, out _));
        Assert.False(ProjectNetworkHelpers.GetPeerIP(1, out _));
        Assert.True(ProjectNetworkHelpers.GetIsPeerWithPortOffsetConnected(0));
        Assert.False(ProjectNetworkHelpers.GetIsPeerWithPortOffsetConnected(3));
        Assert.Equal(9066, ProjectNetworkHelpers.GetUDPSendStartPort());
        Assert.Equal(9060, ProjectNetworkHelpers.GetUDPReceiveStartPort());
    }
}
