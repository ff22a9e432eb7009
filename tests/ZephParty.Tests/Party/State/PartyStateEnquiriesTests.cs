/*
 * Checks the static questions and lookups that the rest of the program uses to read the party
 * state. Each test moves a PartyStateFixture to some depth of session, game, stage and activity,
 * then asks PartyStateEnquiries for yes or no answers and PartyStateObtainer for the records
 * themselves. An obtainer's flag decides what a missing record does: true fails an assertion by
 * throwing, false returns null. The fixture must exist before any question is asked, because the
 * answers come from the shared state it installs.
 */
using ZephParty.Party;
using ZephParty.Party.Overlays;

namespace ZephParty.Tests.Party.State;

public sealed class PartyStateEnquiriesTests
{
    /// <summary>
    /// Asks against whatever state is installed at the time of the call. INVALID and NONE are
    /// passed on purpose, so that a missing record is not taken for a match with those values.
    /// </summary>
    private static bool[] AllYesNoEnquiries() =>
    [
        PartyStateEnquiries.IsInSession(),
        PartyStateEnquiries.IsInGame(),
        PartyStateEnquiries.IsInGameSetupStage(),
        PartyStateEnquiries.IsInGamePlayingStage(),
        PartyStateEnquiries.IsInGamePlayingStage(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES),
        PartyStateEnquiries.HasGameStarted(),
        PartyStateEnquiries.IsInProfileCreation(),
        PartyStateEnquiries.IsInProfileCreationStage(ePartyProfileCreationStage.INVALID),
        PartyStateEnquiries.IsReadyForNewActivity(),
        PartyStateEnquiries.IsInActivity(),
        PartyStateEnquiries.IsInActivity(ePartyActivityType.NONE),
        PartyStateEnquiries.IsInQuestionActivity(),
    ];

    [Fact]
    public void WithNoSessionEveryEnquiryIsNoAndOnlyTheSessionObtainerAsserts()
    {
        using var f = new PartyStateFixture();

        Assert.All(AllYesNoEnquiries(), Assert.False);
        Assert.Equal(ePartyActivityType.NONE, PartyStateEnquiries.GetCurrentActivity());
        // The local player lookup returns null here even with the flag set, because without a
        // session no player is expected.
        Assert.Null(PartyStateObtainer.GetLocalPlayerState(true));
        Assert.Null(PartyStateObtainer.ObtainSessionState(false));
        var e = Assert.ThrowsAny<Exception>(() => PartyStateObtainer.ObtainSessionState(true));
        Assert.StartsWith("Assertion failed", e.Message);
        // The playing record lies two levels below the session, and asking for it with the flag
        // set still throws when the session itself is missing.
        Assert.ThrowsAny<Exception>(() => PartyStateObtainer.ObtainGamePlayingState(true));
    }

    [Fact]
    public void AFreshSessionIsEstablishingItsConnectionOutsideAnyGame()
    {
        using var f = new PartyStateFixture();
        f.StartSession(12);

        var session = PartyStateObtainer.ObtainSessionState(true)!;
        Assert.Equal(ePartySessionStage.ESTABLISHING_CONNECTION, session.CurrentStage);
        Assert.Equal(12, session.SessionId);
        Assert.Equal(ePartyGameConnectionStatus.NONE, session.ConnectionState.Status);
        Assert.False(session.Paused);
        // A session exists before any game does, so IsInSession and IsInGame must be able to
        // differ.
        Assert.Null(session.Game);
        Assert.True(PartyStateEnquiries.IsInSession());
        Assert.False(PartyStateEnquiries.IsInGame());
        Assert.False(PartyStateEnquiries.IsInGameSetupStage());
        // Inside a session a missing local player is expected to exist, so the flag now applies.
        Assert.Null(PartyStateObtainer.GetLocalPlayerState(false));
        Assert.ThrowsAny<Exception>(() => PartyStateObtainer.GetLocalPlayerState(true));
    }

    /// <summary>
    /// CREATING_PROFILE alone counts as profile creation. The three stages from
    /// WAIT_TO_SUBMIT_PROFILE to PROFILE_SUBMITTED count as confirmed, while WAIT_AFTER_JOINING and
    /// INVALID count as neither.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameSetupStage.WAIT_AFTER_JOINING, false, false)]
    [InlineData(ePartyGameSetupStage.CREATING_PROFILE, true, false)]
    [InlineData(ePartyGameSetupStage.WAIT_TO_SUBMIT_PROFILE, false, true)]
    [InlineData(ePartyGameSetupStage.PROMPTING_START, false, true)]
    [InlineData(ePartyGameSetupStage.PROFILE_SUBMITTED, false, true)]
    [InlineData(ePartyGameSetupStage.INVALID, false, false)]
    public void TheSetupStageDecidesProfileCreationAndConfirmation(ePartyGameSetupStage zStage, bool zInCreation, bool zConfirmed)
    {
        using var f = new PartyStateFixture();
        f.StartGame();
        // Written straight into the setup record, so no flow code runs and the answers below
        // depend on this stage value alone.
        PartyStateObtainer.ObtainWritableGameSetupState(true)!.CurrentSetupStage = zStage;

        var game = PartyStateObtainer.ObtainGameState(true)!;
        Assert.Equal(ePartyGameStage.SETUP, game.CurrentStage);
        Assert.True(PartyStateEnquiries.IsInGameSetupStage());
        Assert.False(PartyStateEnquiries.HasGameStarted());
        Assert.Equal(zInCreation, PartyStateEnquiries.IsInProfileCreation());
        Assert.Equal(zConfirmed, game.HaveConfirmedProfile);
    }

    [Fact]
    public void AFreshGameIsInSetupWaitingAfterJoining()
    {
        using var f = new PartyStateFixture();
        f.StartGame();

        var game = PartyStateObtainer.ObtainGameState(true)!;
        var setup = PartyStateObtainer.ObtainGameSetupState(true)!;
        Assert.Equal("", game.GameID);
        Assert.Equal(ePartyGameSetupStage.WAIT_AFTER_JOINING, setup.CurrentSetupStage);
        Assert.Equal(ePartyProfileCreationStage.INVALID, setup.CurrentProfileCreationStage);
        Assert.Equal(ePartyAvatarSelectionStage.NOT_CHOSEN, setup.AvatarSelection.CurrentStage);
        // The game holds the record of one stage at a time, so while it is in setup there is no
        // playing record to return.
        Assert.Null(PartyStateObtainer.ObtainGamePlayingState(false));
        // With no activity running, even a question about NONE is answered no, so NONE cannot be
        // used to test for idleness here.
        Assert.False(game.IsInActivity(ePartyActivityType.NONE));
    }

    [Fact]
    public void ProfileCreationStageCountsOnlyWhileCreatingTheProfile()
    {
        using var f = new PartyStateFixture();
        f.StartGame();
        var setup = PartyStateObtainer.ObtainWritableGameSetupState(true)!;
        // The creation stage is set first, while the setup stage is still WAIT_AFTER_JOINING, to
        // show that the inner value is ignored until the outer stage matches.
        setup.ProfileCreationStage = ePartyProfileCreationStage.ENTERING_NAME;

        Assert.False(PartyStateEnquiries.IsInProfileCreationStage(ePartyProfileCreationStage.ENTERING_NAME));
        setup.CurrentSetupStage = ePartyGameSetupStage.CREATING_PROFILE;
        Assert.True(PartyStateEnquiries.IsInProfileCreationStage(ePartyProfileCreationStage.ENTERING_NAME));
        // Being in CREATING_PROFILE is not enough by itself: the creation stage asked for must
        // also equal the recorded one.
        Assert.False(PartyStateEnquiries.IsInProfileCreationStage(ePartyProfileCreationStage.COMPLETE));
    }

    [Fact]
    public void AFreshPlayingStageHoldsBetweenActivitiesWithTheProfileConfirmed()
    {
        using var f = new PartyStateFixture();
        f.EnterPlaying();

        var playing = PartyStateObtainer.ObtainGamePlayingState(true)!;
        Assert.Equal(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES, playing.CurrentPlayingStage);
        Assert.Null(playing.CurrentActivity);
        Assert.Null(playing.CurrentActivityResults);
        Assert.Equal(ePartyActivityType.NONE, playing.CurrentActivityType);
        Assert.True(PartyStateEnquiries.IsReadyForNewActivity());
        Assert.True(PartyStateEnquiries.HasGameStarted());
        Assert.False(PartyStateEnquiries.IsInActivity());
        Assert.False(PartyStateEnquiries.IsInProfileCreation());
        // The setup record is gone by now, so a game in its playing stage has to count as
        // confirmed without a setup stage to consult.
        Assert.True(PartyStateObtainer.ObtainGameState(true)!.HaveConfirmedProfile);
        // EnterPlaying put the playing record in the game's single stage slot, which replaced the
        // setup record.
        Assert.Null(PartyStateObtainer.ObtainGameSetupState(false));
    }

    /// <summary>
    /// The four question types answer yes. Other activities and INVALID answer no, although each of
    /// them is stored as a running activity in the same way.
    /// </summary>
    [Theory]
    [InlineData(ePartyActivityType.TRIVIA_QUESTION, true)]
    [InlineData(ePartyActivityType.GUESS_QUESTION, true)]
    [InlineData(ePartyActivityType.SORT_QUESTION, true)]
    [InlineData(ePartyActivityType.LINK_QUESTION, true)]
    [InlineData(ePartyActivityType.DEPLOY_ABILITY, false)]
    [InlineData(ePartyActivityType.SELECT_CATEGORY, false)]
    [InlineData(ePartyActivityType.OVERRULE, false)]
    [InlineData(ePartyActivityType.INVALID, false)]
    public void AQuestionActivityIsDecidedByTheActivityRecordAlone(ePartyActivityType zType, bool zIsQuestion)
    {
        using var f = new PartyStateFixture();
        var playing = f.StartActivity(new PartyActivityState(zType));

        Assert.Equal(zIsQuestion, PartyStateEnquiries.IsInQuestionActivity());
        Assert.True(PartyStateEnquiries.IsInActivity(zType));
        Assert.Equal(zType, PartyStateEnquiries.GetCurrentActivity());

        // Back between activities with the record still there: only the question enquiry keeps answering from it.
        playing.CurrentPlayingStage = ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES;
        Assert.Equal(zIsQuestion, PartyStateEnquiries.IsInQuestionActivity());
        Assert.False(PartyStateEnquiries.IsInActivity(zType));
        Assert.Equal(ePartyActivityType.NONE, PartyStateEnquiries.GetCurrentActivity());
        // The game's own IsInActivity also answers from the record and ignores the playing stage,
        // unlike the enquiry of the same name two lines up. The two are therefore not
        // interchangeable once an activity has ended but its record remains.
        Assert.True(PartyStateObtainer.ObtainGameState(true)!.IsInActivity(zType));
    }

    [Fact]
    public void NoActivityRecordIsNoQuestionActivity()
    {
        using var f = new PartyStateFixture();
        // Sets the stage without storing an activity, which separates the answers that read the
        // stage from those that need the record.
        f.EnterPlaying().CurrentPlayingStage = ePartyGamePlayingStage.IN_ACTIVITY;

        Assert.False(PartyStateEnquiries.IsInQuestionActivity());
        // Without an argument the enquiry looks at the stage alone, so it says yes while
        // GetCurrentActivity, lacking a record, reports NONE.
        Assert.True(PartyStateEnquiries.IsInActivity());
        Assert.Equal(ePartyActivityType.NONE, PartyStateEnquiries.GetCurrentActivity());
    }

    [Fact]
    public void TypedActivityReadsAnswerOnlyForTheRunningActivitysClass()
    {
        using var f = new PartyStateFixture();
        var question = new QuestionPartyActivityState(ePartyQuestionType.SORT);
        f.StartActivity(question);

        Assert.Same(question, PartyStateObtainer.ObtainActivityState<QuestionPartyActivityState>(true));
        // A base class matches too, as does a writable interface below, because the lookup tests
        // whether the record can be used as the requested type.
        Assert.Same(question, PartyStateObtainer.ObtainActivityState<PartyActivityState>(true));
        Assert.Same(question, PartyStateObtainer.ObtainWritableActivityState<IWritableQuestionPartyActivityState>(true));
        // The running record is a question and not an OtherActivityState, so a record of the wrong
        // class is treated exactly like a missing one.
        Assert.Null(PartyStateObtainer.ObtainActivityState<OtherActivityState>(false));
        Assert.ThrowsAny<Exception>(() => PartyStateObtainer.ObtainActivityState<OtherActivityState>(true));
        // StartActivity stores no results, so even the base results type finds nothing.
        Assert.Null(PartyStateObtainer.ObtainActivityResultsState<PartyActivityResultsState>(false));
        Assert.ThrowsAny<Exception>(() => PartyStateObtainer.ObtainWritableActivityResultsState<IWritablePartyActivityResultsState>(true));
    }

    [Fact]
    public void TheWriteViewsReachTheSameRecordsAsTheReadViews()
    {
        using var f = new PartyStateFixture();
        f.StartGame();

        // Assert.Same compares references: a change made through the write view is seen at once by
        // readers, as there is no second copy to bring up to date.
        Assert.Same(PartyStateObtainer.ObtainSessionState(true), PartyStateObtainer.ObtainWritableSessionState(true));
        Assert.Same(PartyStateObtainer.ObtainGameState(true), PartyStateObtainer.ObtainWritableGameState(true));
        Assert.Same(PartyStateObtainer.ObtainGameSetupState(true), PartyStateObtainer.ObtainWritableGameSetupState(true));
        Assert.Null(PartyStateObtainer.ObtainWritableGamePlayingState(false));
        // The game is still in setup, so the write lookup follows the same flag rule as the read
        // lookup.
        Assert.ThrowsAny<Exception>(() => PartyStateObtainer.ObtainWritableGamePlayingState(true));
    }

    /// <summary>
    /// An activity class that no test ever starts, used to ask for a type that the running record
    /// does not have.
    /// </summary>
    private sealed class OtherActivityState() : PartyActivityState(ePartyActivityType.OVERRULE);
}
