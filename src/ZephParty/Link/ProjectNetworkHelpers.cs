using System.Net;
using ZephParty.Core.State;
using ZephParty.Link.Transport;
using ZephParty.Party;

namespace ZephParty.Link;

/// <summary>The transport's questions about peers and ports: the phone is always the client, the console peer 0.</summary>
public static class ProjectNetworkHelpers
{
    /// <summary>The phone sends to the console at this port plus the offset.</summary>
    public static int GetUDPSendStartPort() => NetworkConfig.UDPClientSendStartPort;

    /// <summary>The phone receives at this port plus the offset.</summary>
    public static int GetUDPReceiveStartPort() => NetworkConfig.UDPServerSendStartPort;

    /// <summary>The connection record's address, else the state's console address.</summary>
    public static string GetServerIP()
    {
        var state = StateManager.Instance?.ConsoleConnectivityState;
        if (state == null)
        {
            return "";
        }
        return state.ConnectionState?.Ip ?? state.Ip;
    }

    public static int GetSessionID() => PartyStateObtainer.ObtainSessionState(false)?.SessionId ?? -1;

    /// <summary>-98 before any join; 0 during a join; the console's assigned offset once in a game.</summary>
    public static int GetOwnPortOffset() => AppUDPCommsEnvironment.Shared.GetOwnPortOffset();

    public static void SetOwnPortOffset(int zPortOffset) => AppUDPCommsEnvironment.Shared.SetOwnPortOffset(zPortOffset);

    public static bool GetPeerIP(int zPeerID, out string zIpAddress)
    {
        zIpAddress = zPeerID == 0 ? GetServerIP() : "";
        return zPeerID == 0;
    }

    public static bool GetPeerIPFromPortOffset(int zPortOffset, out string zIpAddress)
    {
        zIpAddress = zPortOffset == 0 ? GetServerIP() : "";
        return zPortOffset == 0;
    }

    public static bool GetIsPeerWithPortOffsetConnected(int zPortOffset) => zPortOffset == 0;

    public static bool GetIsClient() => true;

    public static int GetPeerPortOffset(int zPeerID) => GetOwnPortOffset();

    public static int GetPeerFromPortOffset(int zPortOffset) => 0;

    /// <summary>The Wi-Fi service's cached address parsed, or none when it is empty or not an address.</summary>
    public static IPAddress? GetOwnIPAddress() => AppUDPCommsEnvironment.Shared.GetOwnIPAddress();

    public static void Log(string zMessage) { }

    public static void LogError(string zMessage) { }
}
