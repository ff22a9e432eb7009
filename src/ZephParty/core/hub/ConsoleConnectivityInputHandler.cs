using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Party;
using ZephParty.Party.Handlers;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="ConsoleConnectivityEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class ConsoleConnectivityInputHandler : InputHandler
{
    // HandleEvent overloads, one per concrete ConsoleConnectivityEventArgs class, go here.
    // Console session, game and command events; their reactions come with the console event handling.
    public virtual void HandleEvent(DisconnectFromServerEventArgs zE) { }
    // The console link's own events; their reactions come with the console event handling.
    public virtual void HandleEvent(DisconnectWithoutPopupsEventArgs zE) { }
    public virtual void HandleEvent(CancelConnectionAttemptsEventArgs zE) { }
    public virtual void HandleEvent(ConsoleConnectivityConnectionErrorEvent zE) { }
    public virtual void HandleEvent(ConsoleConnectivityFailedConnectionEvent zE) { }
    public virtual void HandleEvent(ConsoleConnectivitySuccessfulConnectionEvent zE) { }
    /// <summary>Only a change of status inside a party session is recorded.</summary>
    public virtual void HandleEvent(PartyGameChangeConnectionStatusEvent zE)
    {
        var session = PartyStateObtainer.ObtainSessionState(false);
        if (session != null && session.ConnectionState.Status != zE.Status) SystemInterface.ProcessRequest(new PartyGameSetConnectionStatusRequest(zE.Status));
    }
    public virtual void HandleEvent(GameSessionEventArgs zE) { }
    public virtual void HandleEvent(GameStartedEventArgs zE) { }
    public virtual void HandleEvent(PlayerJoinedGameEventArgs zE) { }
    public virtual void HandleEvent(PlayerNameReceivedEventArgs zE) { }
    public virtual void HandleEvent(PlayerUpdateProfileDataEventArgs zE) { }
    public virtual void HandleEvent(PartyGameIdMessageEventArgs zE) { }
    public virtual void HandleEvent(PartyGamePauseEventArgs zE) { }
    public virtual void HandleEvent(GameFinishedEventArgs zE) { }
    public virtual void HandleEvent(IdleDirectCommandEventArgs zE) { }
    public virtual void HandleEvent(ContinueButtonDirectCommandEventArgs zE) { }
    public virtual void HandleEvent(BlankHoldingScreenDirectCommandEventArgs zE) { }
    public virtual void HandleEvent(LookAtTVHoldingScreenDirectCommandEventArgs zE) { }
    public virtual void HandleEvent(WaitForPlayersHoldingScreenDirectCommandEventArgs zE) { }
    public virtual void HandleEvent(HoldingScreenDirectCommandEventArgs zE) { }
    public virtual void HandleEvent(GetReadyHoldingScreenDirectCommandEventArgs zE) { }
    public virtual void HandleEvent(ShowStartGameButtonDirectCommandEventArgs zE) { }
    public virtual void HandleEvent(EndGameSessionDirectCommandEventArgs zE) { }
    public virtual void HandleEvent(EditProfileCreationDirectCommandEventArgs zE) { }
    public virtual void HandleEvent(EndGameFactDirectCommandEventArgs zE) { }
    // Content received from the console.
    public virtual void HandleEvent(ImageResourceReceivedEventArgs zE) { }
    // Game-specific and question content events; their reactions come with the console event handling.
    public virtual void HandleEvent(AvatarStatusMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(AvatarRequestResponseMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(CategorySelectChoicesMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(RequestCategorySelectChoiceMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(BeginCategorySelectOverruleMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(StopCategorySelectOverruleMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(CategorySelectOverruleSuccessMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(UpdateBackgroundColoursEventArgs zE) { }
    public virtual void HandleEvent(UpdateColourRainbowModeEventArgs zE) { }
    public virtual void HandleEvent(BeginPowerPlayPhaseMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(RequestPowerPlayChoiceMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(BeginTriviaAnsweringPhaseMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(RequestGuesstimateAnswerMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(BeginSortingAnsweringPhaseMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(RequestSortingAnswerMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(BeginLinkingAnsweringPhaseMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(RequestLinkingAnswerMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(RequestEndOfGameFactCountMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(AssignColourMessageReceivedEventArgs zE) { }
    public virtual void HandleEvent(ResourceRequirementsEventArgs zE) { }
    public virtual void HandleEvent(AnswerImageResourceSetEventArgs zE) { }
}
