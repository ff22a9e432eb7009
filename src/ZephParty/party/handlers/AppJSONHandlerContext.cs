using ZephParty.Shell.Devices;

namespace ZephParty.Party.Handlers;

/// <summary>
/// The app's answers for the JSON handlers. The party state, the console link's connection record and the party
/// debug configuration are not built yet, so apart from the device id this answers "no session, no local player,
/// not disconnecting" until their owners fill it in.
/// </summary>
public sealed class AppJSONHandlerContext : IJSONHandlerContext
{
    public static readonly AppJSONHandlerContext Instance = new();

    public bool IsInPartySession => false;

    public bool IsInPartyGame => false;

    public int LocalPlayerId => -1;

    public bool IsConnectionDisconnecting => false;

    public string DeviceUID => DeviceUIDUtil.DeviceUID;

    public bool SkipProfileEntry => false;
}
