using ZephParty.Shell.Devices;

namespace ZephParty.Party.Handlers;

/// <summary>
/// The app's answers for the JSON handlers. The session and local player come from the party state; the console
/// link's connection record is not built yet, so that answers "not disconnecting" until its owner fills it in.
/// </summary>
public sealed class AppJSONHandlerContext : IJSONHandlerContext
{
    public static readonly AppJSONHandlerContext Instance = new();

    public bool IsInPartySession => PartyStateEnquiries.IsInSession();

    public bool IsInPartyGame => PartyStateEnquiries.IsInGame();

    public int LocalPlayerId => PartyStateObtainer.GetLocalPlayerState(false)?.PlayerId ?? -1;

    public bool IsConnectionDisconnecting => false;

    public string DeviceUID => DeviceUIDUtil.DeviceUID;

    public bool SkipProfileEntry => PartyGameDebugConfigSingleton.SkipProfile;
}
