using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Link.Transport;
using ZephParty.Shell.Devices;

namespace ZephParty.Link;

/// <summary>
/// The Wi-Fi state as the link sees it, refreshed once a frame from the Wi-Fi service: availability, the phone's
/// address and its kind, how long it has been valid, and whether the phone is on a console's Wi-Fi Direct network.
/// Also carries the network-problems flag through which the UDP worker asks for the interface to be rebound.
/// </summary>
public static class WifiInformation
{
    public enum eWifiAvailability
    {
        UNDETERMINED = 0,
        AVAILABLE = 1,
        UNAVAILABLE = 2,
    }

    public sealed class WifiTestClass
    {
        #pragma warning disable IDE1006 // names kept as the rest of the system knows them
        public const float resetDelay = 1.0f;
        public const float discoveryDelay = 5.0f;
        #pragma warning restore IDE1006

        public string ip = "";
        public bool onWifiD;
        public bool valid;
        public eWifiAvailability wifiAvailable = eWifiAvailability.UNDETERMINED;
        public eIpAddressType networkType = eIpAddressType.INVALID;
        public float resetDelayTimer;
        public float timeLastValid;
    }

    private static WifiTestClass previousTest = new();
    private static bool seenValidAddress;
    private static readonly List<string> wifiDirectSubnets = new() { "192.168.52", "192.168.53" };
    private static string lastConsoleIp = "";
    private static string lastWifiDIp = "";
    private static string lastSubnetIP = "";
    private static string lastSubnet = "";
    private static readonly List<StringUtil.StringSplit?> splits = new() { new(), new(), new(), new() };

    public static bool IsWifiAvailable => previousTest.wifiAvailable == eWifiAvailability.AVAILABLE;

    public static bool IsWifiAvailableForDiscovery =>
        IsWifiAvailable && previousTest.valid && !previousTest.onWifiD
        && RealTime() - previousTest.timeLastValid > WifiTestClass.discoveryDelay;

    public static bool IsWifiDirect => previousTest.onWifiD;

    public static eIpAddressType WifiNetworkType => previousTest.networkType;

    /// <summary>The cached record, for readers that need more than the answers above.</summary>
    public static WifiTestClass PreviousTest => previousTest;

    /// <summary>Set by the UDP worker after a socket failure; cleared here once the interface is rebound.</summary>
    public static bool NetworkProblemsDetected
    {
        get => AppUDPCommsEnvironment.Shared.NetworkProblemsDetected;
        set => AppUDPCommsEnvironment.Shared.NetworkProblemsDetected = value;
    }

    /// <summary>The per-frame refresh, main thread.</summary>
    public static void CacheWifiState()
    {
        try
        {
            Refresh();
        }
        finally
        {
            // The UDP worker reads availability from the shared environment.
            AppUDPCommsEnvironment.Shared.IsWifiAvailable = IsWifiAvailable;
        }
    }

    private static void Refresh()
    {
        var test = previousTest;
        bool connected = DeviceConnectivityPlugin.GetDeviceWifiAvailable();
        if (connected)
        {
            if (test.wifiAvailable == eWifiAvailability.UNAVAILABLE)
            {
                ResetPreviousTest(eWifiAvailability.UNDETERMINED);
                return;
            }
            if (test.wifiAvailable == eWifiAvailability.UNDETERMINED)
            {
                test.resetDelayTimer -= FrameTime();
                if (test.resetDelayTimer >= 0f)
                {
                    return;
                }
                DeviceConnectivityPlugin.SetNetworkInterface();
                DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out string? settled);
                test.wifiAvailable = eWifiAvailability.AVAILABLE;
                test.ip = settled ?? "";
                test.onWifiD = AreWeOnWifiDirect(test.ip);
                return;
            }
        }
        else
        {
            ResetPreviousTest(eWifiAvailability.UNAVAILABLE);
        }

        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out string? address);
        address ??= "";
        bool wasValid = test.valid;
        test.ip = address;
        test.onWifiD = AreWeOnWifiDirect(address);
        test.valid = IsIpAddressValid(address);
        if (!wasValid && test.valid)
        {
            // The wait is for an address that has just come up. The first valid address the app sees was there
            // before it started, so discovery may run at once and the console list is known from the start.
            test.timeLastValid = seenValidAddress ? RealTime() : RealTime() - WifiTestClass.discoveryDelay - 1f;
            seenValidAddress = true;
        }
        test.networkType = IPUtil.GetIPType(address);

        if (test.valid && !NetworkProblemsDetected)
        {
            return;
        }
        NetworkProblemsDetected = false;
        if (test.wifiAvailable != eWifiAvailability.AVAILABLE || !DeviceConnectivityPlugin.GetDeviceWifiAvailable())
        {
            ResetPreviousTest(eWifiAvailability.UNDETERMINED);
            return;
        }
        DeviceConnectivityPlugin.SetNetworkInterface();
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out string? rebound);
        rebound ??= "";
        bool onWifiDirect = AreWeOnWifiDirect(rebound);
        if (IsIpAddressValid(rebound))
        {
            test.ip = rebound;
            test.onWifiD = onWifiDirect;
            test.valid = true;
            test.networkType = IPUtil.GetIPType(rebound);
            test.wifiAvailable = eWifiAvailability.AVAILABLE;
            test.timeLastValid = RealTime();
        }
        else
        {
            test.valid = false;
        }
    }

    /// <summary>Back to an unknown address with the settle countdown restarted; the last-valid time is kept.</summary>
    public static void ResetPreviousTest(eWifiAvailability zAvailability)
    {
        var test = previousTest;
        test.resetDelayTimer = WifiTestClass.resetDelay;
        test.wifiAvailable = zAvailability;
        test.networkType = eIpAddressType.INVALID;
        test.onWifiD = false;
        test.ip = "";
        test.valid = false;
    }

    /// <summary>An IPv4 address whose first three octets are one of the console Wi-Fi Direct subnets.</summary>
    public static bool AreWeOnWifiDirect(string? zIpAddress)
    {
        if (string.IsNullOrEmpty(zIpAddress) || IPUtil.GetIPType(zIpAddress) != eIpAddressType.IPV4 || !IsIpAddressValid(zIpAddress))
        {
            return false;
        }
        return wifiDirectSubnets.Contains(GetIPv4Subnet(zIpAddress));
    }

    /// <summary>The first three octets with their dots, or the empty text when the address is not four parts.</summary>
    public static string GetIPv4Subnet(string? zIpAddress)
    {
        if (string.IsNullOrEmpty(zIpAddress))
        {
            return "";
        }
        if (zIpAddress == lastSubnetIP)
        {
            return lastSubnet;
        }
        string subnet = SplitsIntoFour(zIpAddress) ? zIpAddress.Substring(splits[0]!.startIndex, splits[2]!.endIndex - splits[0]!.startIndex + 1) : "";
        lastSubnetIP = zIpAddress;
        lastSubnet = subnet;
        return subnet;
    }

    public static bool IsIpAddressValid(string? zIpAddress) => IPUtil.IsIPAddressValid(zIpAddress);

    /// <summary>The console's address on the phone's Wi-Fi Direct network: the phone's first three octets and ".1".</summary>
    public static string WifiDirectConsoleIP()
    {
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out string? own);
        if (string.IsNullOrEmpty(own))
        {
            return "";
        }
        if (own == lastWifiDIp)
        {
            return lastConsoleIp;
        }
        string subnet = GetIPv4Subnet(own);
        lastWifiDIp = own;
        lastConsoleIp = subnet.Length > 0 ? subnet + ".1" : "";
        return lastConsoleIp;
    }

    private static bool SplitsIntoFour(string zIpAddress) => StringUtil.SplitInPlace(splits, zIpAddress, '.') == 4;

    // Real frame time, so a time scale of 0 cannot keep Wi-Fi from settling.
    private static float FrameTime() => EngineWorld.Current?.Time.UnscaledDeltaTime ?? 0f;

    private static float RealTime() => EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f;

    /// <summary>Back to the state of a fresh process, for tests.</summary>
    internal static void ResetForTests()
    {
        previousTest = new WifiTestClass();
        seenValidAddress = false;
        lastConsoleIp = lastWifiDIp = lastSubnetIP = lastSubnet = "";
        NetworkProblemsDetected = false;
        AppUDPCommsEnvironment.Shared.IsWifiAvailable = true;
    }
}
