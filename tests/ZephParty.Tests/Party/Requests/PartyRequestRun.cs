using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Party.Requests;

/// <summary>The app's master scene with its hub, and shortcuts that move the party along by requests.</summary>
internal sealed class PartyRequestRun : IDisposable
{
    public PartyRequestRun() => App = new AppRun();

    public AppRun App { get; }

    public void Send(params Request[] zRequests)
    {
        foreach (var r in zRequests) App.Hub.ProcessRequest(r);
    }

    /// <summary>A session, the local player and a fresh game in its set-up stage.</summary>
    public void JoinGame(int zSessionId = 40, int zPlayerId = 3)
        => Send(
            new PartyGameUpdateGameSessionIdRequest(zSessionId),
            new PartyGamePlayerJoinedRequest(zPlayerId, 1, 0, "device-uuid", "plexa-3", "ignored"),
            new PartyGameStartRequest());

    public static SetupPartyGameStageState Setup => PartyStateObtainer.ObtainGameSetupState(true)!;

    public static PartyAvatarSelectionState Avatar => Setup.AvatarSelection;

    public static PlayingPartyGameStageState Playing => PartyStateObtainer.ObtainGamePlayingState(true)!;

    public static PlayerDetailState Player => PartyStateObtainer.GetLocalPlayerState(true)!;

    public void Dispose() => App.Dispose();
}
