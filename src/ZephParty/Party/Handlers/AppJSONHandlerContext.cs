using ZephParty.Core.State;
using ZephParty.Link;
using ZephParty.Shell.Devices;

namespace ZephParty.Party.Handlers;

/// <summary>
/// The app's answers for the JSON handlers: the session and local player from the party state, the link's state
/// from the console link's connection record.
/// </summary>
public sealed class AppJSONHandlerContext : IJSONHandlerContext
{
    public static readonly AppJSONHandlerContext Instance = new();

    public bool IsInPartySession => PartyStateEnquiries.IsInSession();

    public bool IsInPartyGame => PartyStateEnquiries.IsInGame();

    public int LocalPlayerId => PartyStateObtainer.GetLocalPlayerState(false)?.PlayerId ?? -1;

    public bool IsConnectionDisconnecting
        => StateManager.Instance?.ConsoleConnectivityState?.ConnectionState?.Status == DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING;

    public string DeviceUID => DeviceUIDUtil.DeviceUID;

    public bool SkipProfileEntry => PartyGameDebugConfigSingleton.SkipProfile;
}
