/*
 * Replaces the HandleEvent overloads of the connectivity handler with ones that note which
 * overload was entered, so a test can send an event through dispatch code and see where it landed.
 * Each entry is the name of the overload's declared parameter type, not the runtime type of the
 * argument, so an event bound to an overload for a less derived type appears under that type's
 * name. No override calls its base method, so the inherited handling of these events does not run.
 * The event object itself is not read.
 */
using ZephParty.Core.Hub;
using ZephParty.Link;
using ZephParty.Party.Handlers;

namespace ZephParty.Tests.Party;

/// <summary>Records the name of the overload each event reached.</summary>
internal sealed class RecordingConsoleConnectivityInputHandler : ConsoleConnectivityInputHandler
{
    /// <summary>
    /// Entries stay in call order and nothing here clears them, so an instance reused for a second
    /// event still holds the first. Two calls to one overload leave two equal entries, which lets a
    /// test notice double dispatch.
    /// </summary>
    public readonly List<string> Reached = new();

    public override void HandleEvent(DisconnectFromServerEventArgs zE) => Reached.Add(nameof(DisconnectFromServerEventArgs));
    public override void HandleEvent(GameSessionEventArgs zE) => Reached.Add(nameof(GameSessionEventArgs));
    public override void HandleEvent(GameStartedEventArgs zE) => Reached.Add(nameof(GameStartedEventArgs));
    public override void HandleEvent(PlayerJoinedGameEventArgs zE) => Reached.Add(nameof(PlayerJoinedGameEventArgs));
    public override void HandleEvent(PlayerNameReceivedEventArgs zE) => Reached.Add(nameof(PlayerNameReceivedEventArgs));
    public override void HandleEvent(PlayerUpdateProfileDataEventArgs zE) => Reached.Add(nameof(PlayerUpdateProfileDataEventArgs));
    public override void HandleEvent(PartyGameIdMessageEventArgs zE) => Reached.Add(nameof(PartyGameIdMessageEventArgs));
    public override void HandleEvent(PartyGamePauseEventArgs zE) => Reached.Add(nameof(PartyGamePauseEventArgs));
    public override void HandleEvent(GameFinishedEventArgs zE) => Reached.Add(nameof(GameFinishedEventArgs));
    public override void HandleEvent(IdleDirectCommandEventArgs zE) => Reached.Add(nameof(IdleDirectCommandEventArgs));
    public override void HandleEvent(ContinueButtonDirectCommandEventArgs zE) => Reached.Add(nameof(ContinueButtonDirectCommandEventArgs));
    public override void HandleEvent(BlankHoldingScreenDirectCommandEventArgs zE) => Reached.Add(nameof(BlankHoldingScreenDirectCommandEventArgs));
    public override void HandleEvent(LookAtTVHoldingScreenDirectCommandEventArgs zE) => Reached.Add(nameof(LookAtTVHoldingScreenDirectCommandEventArgs));
    public override void HandleEvent(WaitForPlayersHoldingScreenDirectCommandEventArgs zE) => Reached.Add(nameof(WaitForPlayersHoldingScreenDirectCommandEventArgs));
    public override void HandleEvent(HoldingScreenDirectCommandEventArgs zE) => Reached.Add(nameof(HoldingScreenDirectCommandEventArgs));
    public override void HandleEvent(GetReadyHoldingScreenDirectCommandEventArgs zE) => Reached.Add(nameof(GetReadyHoldingScreenDirectCommandEventArgs));
    public override void HandleEvent(ShowStartGameButtonDirectCommandEventArgs zE) => Reached.Add(nameof(ShowStartGameButtonDirectCommandEventArgs));
    public override void HandleEvent(EndGameSessionDirectCommandEventArgs zE) => Reached.Add(nameof(EndGameSessionDirectCommandEventArgs));
    public override void HandleEvent(EditProfileCreationDirectCommandEventArgs zE) => Reached.Add(nameof(EditProfileCreationDirectCommandEventArgs));
    public override void HandleEvent(EndGameFactDirectCommandEventArgs zE) => Reached.Add(nameof(EndGameFactDirectCommandEventArgs));
}
