/*
 * Checks how the game answers the console's profile, start, continue and idle commands, and how
 * the player moves back and forth through the profile steps. Each test builds its own
 * ConsoleEventRun, brings it to a starting state with JoinGame, Show or Send, then raises an
 * event. Raise hands back the resulting requests as short texts, which are compared in order, so a
 * changed sequence fails as well as a missing request. Where the request alone does not prove the
 * effect, the test also reads the setup state, the player or the recorded messages.
 */
using ZephParty.Camera;
using ZephParty.Camera.Profile;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Profile;
using ZephParty.Party.Requests;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Party.Events;

public sealed class ProfileAndCommandEventTests
{
    /// <summary>
    /// Looked up anew on each read, so an assertion sees the state after the latest request. A game
    /// must have been joined first, as the result is taken to be non-null.
    /// </summary>
    private static SetupPartyGameStageState Setup => PartyStateObtainer.ObtainGameSetupState(true)!;

    /// <summary>
    /// The flag false asks for the profile to be made by hand. The device information must close
    /// the list, after the step change and the avatar status request.
    /// </summary>
    [Fact]
    public void EditProfileStartsTheFlowOnTheNameStepAndSendsTheDeviceInformationLast()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Show(eGuiScreenType.JOINED_GAME);

        Assert.Equal(new[] { "PartyGameProfileCreationChangeStepRequest", "SendRequestAvatarStatusMessageRequest", "ConsoleConnectivitySendDeviceInfoDirectCommandRequest" },
            run.Raise(new EditProfileCreationDirectCommandEventArgs(false)));
        Assert.Equal((ePartyGameSetupStage.CREATING_PROFILE, ePartyProfileCreationStage.ENTERING_NAME), (Setup.CurrentSetupStage, Setup.CurrentProfileCreationStage));
        // Leaving describes the screen change under way: the target screen, then the outro and the
        // intro on either side of the arrow.
        Assert.Equal("NAME_ENTRY vanilla>vanilla", run.Leaving());

        // While the profile is being made a second command is ignored.
        Assert.Empty(run.Raise(new EditProfileCreationDirectCommandEventArgs(false)));
    }

    /// <summary>
    /// The flag is true here, as in the skipping test, yet the flow starts over instead of being
    /// skipped, because the profile has already been submitted. No device information follows this
    /// time.
    /// </summary>
    [Fact]
    public void EditProfileAfterConfirmingRestartsTheFlowWithoutDeviceInformation()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Send(new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROFILE_SUBMITTED));

        Assert.Equal(new[] { "PartyGameProfileCreationChangeStepRequest", "SendRequestAvatarStatusMessageRequest" },
            run.Raise(new EditProfileCreationDirectCommandEventArgs(true)));
        Assert.Equal(ePartyGameSetupStage.CREATING_PROFILE, Setup.CurrentSetupStage);
    }

    /// <summary>
    /// With the flag true and no profile submitted yet, entry is skipped. The names are built from
    /// the player ID, so player 6 becomes PLAYER_6 and PLAYER_6_PLEXA, and the profile message goes
    /// out without any input.
    /// </summary>
    [Fact]
    public void SkippingProfileEntrySendsTheAutomaticProfileAndWaitsOnTheHoldingScreen()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame(zPlayerId: 6);
        run.Show(eGuiScreenType.JOINED_GAME);

        Assert.Equal(new[] { "PartyGameProfileSkipProfileRequest", "intent PARTY_HOLDING", "screen GENERAL_HOLDING vanilla>sunburst",
            "ConsoleConnectivitySendDeviceInfoDirectCommandRequest" }, run.Raise(new EditProfileCreationDirectCommandEventArgs(true)));
        Assert.Equal(("PLAYER_6", "PLAYER_6_PLEXA"), (PartyFlowRun.Player.Name, PartyFlowRun.Player.PlexaName));
        Assert.Contains(run.Flow.Link.Recorder.Messages, zM => zM is ZephParty.Party.Messages.ClientPlayerProfileMessage);
    }

    [Fact]
    public void TheAutomaticProfileTakesTheConfiguredAvatarAndAsksToLockIt()
    {
        using var run = new ConsoleEventRun();
        // The choice is held in a singleton that outlives the run, so it is set before the profile
        // is made and cleared in the finally block, or later tests would inherit it.
        PartyGameDebugConfigSingleton.SetAvatarChoice("LOVER");
        try
        {
            run.JoinGame();
            run.Raise(new EditProfileCreationDirectCommandEventArgs(true));

            var ask = Assert.Single(run.Flow.Link.Recorder.Messages.OfType<ZephParty.Party.Messages.ClientRequestAvatarMessage>());
            Assert.Equal(("LOVER", "LOVER"), (PartyFlowRun.Player.Avatar, ask.AvatarID));
            // The ID sent must also be the one being tracked, since an answer with another ID is
            // dropped.
            Assert.True(PartyStateEnquiries.IsTrackedAvatarLockRequest(ask.RequestID));
        }
        finally
        {
            PartyGameDebugConfigSingleton.Clear();
        }
    }

    /// <summary>
    /// Walks forward to the confirm screen and back to the name. The stage reaches COMPLETE when
    /// the portrait step is left and must stay there on the way back and on going forward again.
    /// </summary>
    [Fact]
    public void GoingBackFromTheAvatarStepRecordsNothingAndCutsTheNameIntro()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Raise(new EditProfileCreationDirectCommandEventArgs(false));
        run.Settle();
        run.Raise(new NameEntryScreenUserInputEventArgs(NameEntryScreenUserInputEventArgs.eType.CONFIRM_NAME, "Ada"));
        Assert.Equal(("Ada", ePartyProfileCreationStage.CHARACTER_SELECT_TAKING_PHOTO), (PartyFlowRun.Player.Name, Setup.CurrentProfileCreationStage));
        Assert.Equal("PROFILE_AVATAR_PORTRAIT NAME_ENTRY_OUTRO_TO_AVATAR_SELECT>AVATAR_SELECT_INTRO_FROM_NAME_ENTRY", run.Leaving());
        run.Settle();

        // The helper is given the screen being left and returns the request for its neighbour. Its
        // result can be null, hence the forced non-null at each call.
        run.Send(ProfileFlowHelper.GetNextScreenRequest(eGuiScreenType.PROFILE_AVATAR_PORTRAIT)!);
        Assert.Equal(ePartyProfileCreationStage.COMPLETE, Setup.CurrentProfileCreationStage);
        run.Settle();
        run.Send(ProfileFlowHelper.GetPreviousScreenRequest(eGuiScreenType.CONFIRM_PROFILE)!);
        run.Settle();
        run.Send(ProfileFlowHelper.GetPreviousScreenRequest(eGuiScreenType.PROFILE_AVATAR_PORTRAIT)!);

        // Coming back to the name uses the cut intro, unlike the first visit, which arrived with
        // vanilla.
        Assert.Equal("NAME_ENTRY vanilla>NAME_ENTRY_INTRO_CUT", run.Leaving());
        Assert.Equal(ePartyProfileCreationStage.COMPLETE, Setup.CurrentProfileCreationStage);
        run.Settle();
        run.Send(ProfileFlowHelper.GetNextScreenRequest(eGuiScreenType.NAME_ENTRY)!);
        Assert.Equal(ePartyProfileCreationStage.COMPLETE, Setup.CurrentProfileCreationStage);
    }

    /// <summary>
    /// Going back from the confirm screen undoes only the confirmation. The lock on LOVER is kept,
    /// so the stage falls by one step to CHOICE_LOCKED and not to NOT_CHOSEN.
    /// </summary>
    [Fact]
    public void ReturningToTheAvatarStepUnconfirmsTheAvatar()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        // The order matters: the avatar is locked in before that lock is confirmed.
        run.Send(new PartyGameProfileCreationStartRequest(), new PartyGameRecordAvatarLockedInRequest("LOVER"), new PartyGameConfirmLockedAvatarRequest("LOVER"));
        Assert.Equal(ePartyAvatarSelectionStage.CHOICE_CONFIRMED, Setup.AvatarSelection.CurrentStage);

        run.Send(ProfileFlowHelper.GetPreviousScreenRequest(eGuiScreenType.CONFIRM_PROFILE)!);

        Assert.Equal(ePartyAvatarSelectionStage.CHOICE_LOCKED, Setup.AvatarSelection.CurrentStage);
    }

    /// <summary>
    /// Confirming only starts a wait. The prompt arrives 1 second in, and the clock then runs 3
    /// more, to 4 seconds in all, well past the two-second mark at which a profile still waiting
    /// would be due.
    /// </summary>
    [Fact]
    public void AStartPromptWithinTwoSecondsOfConfirmingLeavesTheProfileUnsent()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Send(new PartyGameProfileCreationStartRequest());
        run.Raise(new PartyGameProfileFlowControlEventArgs(eProfileFlowEventType.CONFIRM));
        Assert.Equal(ePartyGameSetupStage.WAIT_TO_SUBMIT_PROFILE, Setup.CurrentSetupStage);
        run.Flow.App.Host.Advance(1.0f);

        run.Raise(new ShowStartGameButtonDirectCommandEventArgs());
        run.Flow.App.Host.Advance(3.0f);

        Assert.Equal(ePartyGameSetupStage.PROMPTING_START, Setup.CurrentSetupStage);
        Assert.DoesNotContain(run.Flow.Link.Recorder.Messages, zM => zM is ZephParty.Party.Messages.ClientPlayerProfileMessage);
    }

    /// <summary>
    /// Both rows enter PROMPTING_START. Without the skip the continue screen is shown; with it
    /// START_GAME follows at once and the game goes on to holding, with no screen request.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "setup PROMPTING_START", "screen PARTY_CONTINUE vanilla>sunburst" })]
    [InlineData(true, new[] { "setup PROMPTING_START", "action START_GAME", "playing HOLDING_BETWEEN_ACTIVITIES" })]
    public void TheStartPromptShowsTheStartButtonUnlessTheInAppServerSkipsIt(bool zSkip, string[] zExpected)
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        if (zSkip)
        {
            // The server state has to be created before its flag can be set, and the skip belongs
            // to the standalone server, so that one is made active too.
            StateManager.Instance!.ConsoleConnectivityState.activeServer = DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER;
            StateManager.Instance.CreateStandalonePartyGameServerState();
            StateManager.Instance.WritableStandalonePartyGameServerState!.SkipStartGameButton = true;
        }

        Assert.Equal(zExpected, run.Raise(new ShowStartGameButtonDirectCommandEventArgs()));
    }

    /// <summary>
    /// Three commands in a row: the first is silent, the second comes after 2.5 more seconds and
    /// plays the sound while storing the arrival time, and the third, 1 second later, is silent
    /// again because it falls within the two seconds.
    /// </summary>
    [Fact]
    public void TheContinueScreenIsAlwaysAskedForButItsArrivalSoundWaitsTwoSeconds()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Show(eGuiScreenType.GENERAL_HOLDING);
        var expectFirst = new[] { "playing PROMPTING_TO_CONTINUE", "intent PARTY_HOLDING", "screen PARTY_CONTINUE vanilla>vanilla" };
        Assert.Equal(expectFirst, run.Raise(new ContinueButtonDirectCommandEventArgs()));
        run.Settle();
        Assert.Equal(eGuiScreenType.PARTY_CONTINUE, run.Screen.ScreenType);
        run.Flow.App.Host.Advance(2.5f);

        var second = run.Raise(new ContinueButtonDirectCommandEventArgs());
        Assert.Equal(new[] { "playing PROMPTING_TO_CONTINUE", "intent PARTY_HOLDING", "sound CONTINUE_BUTTON_ARRIVE", "ContinueButtonUpdateLastArrivedTimeRequest",
            "screen PARTY_CONTINUE vanilla>vanilla" }, second);
        run.Flow.App.Host.Advance(1.0f);
        Assert.DoesNotContain("sound CONTINUE_BUTTON_ARRIVE", run.Raise(new ContinueButtonDirectCommandEventArgs()));
    }

    /// <summary>
    /// When the holding screen already shows, its text is changed as well and the screen is asked
    /// for with the vanilla intro; from elsewhere it comes in with the sunburst.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.INITIAL, new[] { "playing HOLDING_BETWEEN_ACTIVITIES", "intent PARTY_HOLDING", "screen GENERAL_HOLDING vanilla>sunburst" })]
    [InlineData(eGuiScreenType.GENERAL_HOLDING, new[] { "playing HOLDING_BETWEEN_ACTIVITIES", "intent PARTY_HOLDING", "GeneralHoldingChangeTextRequest", "screen GENERAL_HOLDING vanilla>vanilla" })]
    public void IdleGoesToTheGeneralHoldingScreen(eGuiScreenType zScreen, string[] zExpected)
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Show(zScreen);

        Assert.Equal(zExpected, run.Raise(new IdleDirectCommandEventArgs()));
    }
}
