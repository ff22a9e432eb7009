/*
 * Checks the game's reactions to avatar answers, received images, colour assignment, holding
 * commands, facts, the end of a session and input on the profile screens. Each test joins a game,
 * sets the screen or state that the reaction depends on, raises one event and compares the
 * returned request texts in order. Many then read the player, the screen or the camera state too,
 * because a request in the list shows only what was asked for. Screens are read after Settle when
 * the event itself changes them.
 */
using ZephParty.Camera;
using ZephParty.Camera.Profile;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Link.Messaging;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Party.Profile;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Party.Events;

public sealed class ResourceAvatarAndHoldingEventTests
{
    /// <summary>
    /// Fetched again on each read, so it shows the stage after the event; it needs a joined game.
    /// </summary>
    private static PartyAvatarSelectionState Avatar => PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection;

    /// <summary>
    /// The run tracks req-1, and the untracked row answers with req-0. A granted answer locks the
    /// avatar; a refused one first resets the lock, then records LOVER as unavailable, which leaves
    /// the stage at NOT_CHOSEN.
    /// </summary>
    [Theory]
    [InlineData(true, true, new[] { "PartyGameRecordAvatarLockedInRequest" }, ePartyAvatarSelectionStage.CHOICE_LOCKED)]
    [InlineData(true, false, new[] { "PartyGameResetAvatarLockRequest", "PartyGameRecordAvatarAvailabilityRequest" }, ePartyAvatarSelectionStage.NOT_CHOSEN)]
    // A stale answer is dropped without a request.
    [InlineData(false, true, new string[0], ePartyAvatarSelectionStage.REQUESTING_LOCK)]
    public void OnlyTheTrackedAvatarAnswerCounts(bool zTracked, bool zObtained, string[] zExpected, ePartyAvatarSelectionStage zStage)
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Send(new PartyGameStartTrackingRequestForAvatarLockRequest("req-1"));

        Assert.Equal(zExpected, run.Raise(new AvatarRequestResponseMessageReceivedEventArgs("LOVER", zObtained, zTracked ? "req-1" : "req-0")));
        Assert.Equal(zStage, Avatar.CurrentStage);
        // Availability is read only for the refused answer to the tracked request, the one row
        // that records it.
        if (zTracked && !zObtained) Assert.False(Avatar.IsAvailable("LOVER"));
    }

    /// <summary>
    /// Each image is stored, whatever its ID. The portrait request follows only on an exact match,
    /// including case, so PORTRAIT-1 is stored but does not count as portrait-1.
    /// </summary>
    [Theory]
    [InlineData("portrait-1", new[] { "PartyGameImageResourceStorageRequest", "PartyGamePortraitDownloadedRequest" })]
    [InlineData("PORTRAIT-1", new[] { "PartyGameImageResourceStorageRequest" })]
    [InlineData("answer-2", new[] { "PartyGameImageResourceStorageRequest" })]
    public void AReceivedImageCountsAsThePortraitOnlyForItsExactId(string zGuid, string[] zExpected)
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        // Gives the player a portrait ID with no picture yet, which is the state in which a
        // download is awaited.
        run.Send(new PartyGameUpdatePlayerPortraitRequest(PartyFlowRun.Player.PlayerId, "portrait-1", null));

        Assert.Equal(zExpected, run.Raise(new ImageResourceReceivedEventArgs(PartyFlowRun.Image(zGuid), zGuid)));
    }

    /// <summary>
    /// The empty list shows that the colour does not travel as a request; it can be read from the
    /// player as soon as Raise returns.
    /// </summary>
    [Fact]
    public void TheAssignedColourIsTheLocalPlayersAtOnce()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        var colour = new ZephParty.Engine.Mathx.Color(0.2f, 0.4f, 0.6f, 1f);

        Assert.Empty(run.Raise(new AssignColourMessageReceivedEventArgs(colour)));
        Assert.Equal(colour, PartyFlowRun.Player.PlayerColor);
    }

    /// <summary>
    /// Both commands share one screen type and differ in its title. Look-at-TV also moves the game
    /// to holding between activities, while get-ready leaves the playing stage alone.
    /// </summary>
    [Theory]
    // Look-at-TV: entered with its instruction, or only the title changes when it already shows.
    [InlineData(eGuiScreenType.GENERAL_HOLDING, false, new[] { "effect NONE", "intent PARTY_HOLDING", "screen LOOK_AT_TV_HOLDING vanilla>vanilla", "playing HOLDING_BETWEEN_ACTIVITIES" })]
    [InlineData(eGuiScreenType.LOOK_AT_TV_HOLDING, false, new[] { "ChangeLookAtTvHoldingScreenInstructionRequest", "playing HOLDING_BETWEEN_ACTIVITIES" })]
    [InlineData(eGuiScreenType.GENERAL_HOLDING, true, new[] { "screen LOOK_AT_TV_HOLDING vanilla>vanilla" })]
    [InlineData(eGuiScreenType.LOOK_AT_TV_HOLDING, true, new[] { "ChangeLookAtTvHoldingScreenInstructionRequest" })]
    public void TheLookAtTvAndGetReadyCommands(eGuiScreenType zScreen, bool zGetReady, string[] zExpected)
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        // The look-at-TV screen is opened with its own configuration; the general holding screen
        // is shown with none.
        run.Show(zScreen, zScreen == eGuiScreenType.LOOK_AT_TV_HOLDING ? LookAtTvHoldingScreenInitialConfiguration.WithLookAtTVMessage : null);

        var requests = zGetReady ? run.Raise(new GetReadyHoldingScreenDirectCommandEventArgs()) : run.Raise(new LookAtTVHoldingScreenDirectCommandEventArgs(false));

        Assert.Equal(zExpected, requests);
        // Lets the screen change finish, so that CurrentScreen is the new screen and no longer the
        // one being left.
        run.Settle();
        var screen = Assert.IsType<LookAtTvHoldingScreenState>(run.Gui.CurrentScreen);
        Assert.Equal(zGetReady ? "GetReadyInstruction" : "LookAtTvInstruction", screen.TitleInstruction);
    }

    /// <summary>
    /// The REJOIN type is what this case turns on: the telemetry request sits between the screen
    /// change and the playing stage. The second assertion checks that the call really reached the
    /// telemetry recorder.
    /// </summary>
    [Fact]
    public void ARejoinHoldingCommandIsRecordedForTelemetry()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Show(eGuiScreenType.JOINED_GAME);

        Assert.Equal(new[] { "screen GENERAL_HOLDING vanilla>vanilla", "TelemetryRecordGameRejoinRequest", "playing HOLDING_BETWEEN_ACTIVITIES" },
            run.Raise(new HoldingScreenDirectCommandEventArgs("WaitForNextQuestionInstruction", true, NetworkLibrary.eHoldingScreenType.REJOIN)));
        Assert.Contains("RejoinedGame", run.Flow.Telemetry.Calls);
    }

    /// <summary>
    /// The game is ended before the joined screen is asked for, and the effect and camera intent
    /// are cleared last. The final assertion confirms that the intent was applied and not just
    /// requested.
    /// </summary>
    [Fact]
    public void TheEndOfTheSessionStartsAFreshGameOnTheJoinedScreen()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Show(eGuiScreenType.GENERAL_HOLDING);

        Assert.Equal(new[] { "PartyGameEndRequest", "screen JOINED_GAME vanilla>vanilla", "effect NONE", "intent NONE" },
            run.Raise(new EndGameSessionDirectCommandEventArgs()));
        Assert.Equal(eCameraIntent.NONE, StateManager.Instance!.AppState.CameraState.CameraIntent);
    }

    /// <summary>
    /// Two separate events: the first opens the fact overlay and then sets the partial mute, the
    /// second asks for the count and is answered with a single request.
    /// </summary>
    [Fact]
    public void AFactCommandOpensTheFactUnderThePartialMute()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();

        Assert.Equal(new[] { "open PARTY_GAME_FACT", "SoundSetPartialMuteRequest" }, run.Raise(new EndGameFactDirectCommandEventArgs(1)));
        Assert.Equal(new[] { "SendEndOfGameFactCountMessageRequest" }, run.Raise(new RequestEndOfGameFactCountMessageReceivedEventArgs()));
    }

    /// <summary>
    /// The player is stored as Bea and every input carries Cy, so the stored name tells which
    /// inputs save. Closing the keyboard with confirm saves and stays on the step; CONFIRM_NAME
    /// saves and also moves to the next step. Typing changes only the field.
    /// </summary>
    [Theory]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_OPEN, new string[0], "Bea")]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.NAME_CHANGED, new[] { "GUINameInputUpdateRequest" }, "Bea")]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM, new[] { "PartyGameUpdatePlayerNameRequest" }, "Cy")]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CANCEL, new[] { "GUINameInputUpdateRequest" }, "Bea")]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.CONFIRM_NAME,
        new[] { "PartyGameUpdatePlayerNameRequest", "PartyGameProfileCreationChangeStepRequest", "sound CONFIRM_BUTTON_CLICKED" }, "Cy")]
    public void NameEntryInputs(NameEntryScreenUserInputEventArgs.eType zType, string[] zExpected, string zStoredName)
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        // The stored name has to be in place before the screen is shown, since cancelling falls
        // back to it.
        run.Send(new PartyGameUpdatePlayerNameRequest(PartyFlowRun.Player.PlayerId, "Bea"), new PartyGameProfileCreationStartRequest());
        run.Show(eGuiScreenType.NAME_ENTRY);

        Assert.Equal(zExpected, run.Raise(new NameEntryScreenUserInputEventArgs(zType, "Cy")));
        Assert.Equal(zStoredName, PartyFlowRun.Player.Name);
        // Cancelling must put Bea back in the field, although the event brought Cy.
        if (zType == NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CANCEL)
            Assert.Equal("Bea", Assert.IsType<NameEntryScreenState>(run.Gui.CurrentScreen).Name);
    }

    /// <summary>
    /// CONFIRM puts the profile into its waiting stage and turns the camera shutdown on after the
    /// move to holding. NONE gives no request, and the disconnect button opens a two-choice popup
    /// with no disconnect request beside it.
    /// </summary>
    [Fact]
    public void ConfirmingTheProfileWaitsOnTheHoldingScreenAndTheDisconnectButtonAsksFirst()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Send(new PartyGameProfileCreationStartRequest());
        run.Show(eGuiScreenType.CONFIRM_PROFILE);

        Assert.Equal(new[] { "sound CONFIRM_BUTTON_CLICKED", "setup WAIT_TO_SUBMIT_PROFILE", "screen GENERAL_HOLDING CONFIRM_OUTRO_TO_GAME>sunburst",
            "intent PARTY_HOLDING", "CameraShutdownTurnOnRequest" }, run.Raise(new PartyGameProfileFlowControlEventArgs(eProfileFlowEventType.CONFIRM)));
        Assert.Empty(run.Raise(new PartyGameProfileFlowControlEventArgs(eProfileFlowEventType.NONE)));
        Assert.Equal(new[] { "open BINARY_POPUP" }, run.Raise(new ProfileFlowScreenDisconnectInputEventArgs()));
    }
}
