/*
 * Checks the activity, results and colour records on their own, without a world or a session.
 * Values are set through the writable interfaces and read back through the concrete classes, which
 * is how the tests reach setters such as ElapsedTime. Time is a plain number that each test
 * assigns, so every expected remainder can be worked out by hand. TestResults supplies the clock
 * and the finish hook that the abstract results class needs.
 */
using ZephParty.Party;
using ZephParty.Party.Messages;
using static ZephParty.Party.PartyActivityResultsState;

namespace ZephParty.Tests.Party.State;

public sealed class ActivityStateTests
{
    /// <summary>
    /// Builds a SORT question at a chosen moment. The two times are assigned through the write
    /// interface, and a limit left at 0 serves tests that do not look at TimeLeft.
    /// </summary>
    private static QuestionPartyActivityState Question(float zElapsed, float zTimeLimit = 0f)
    {
        var q = new QuestionPartyActivityState(ePartyQuestionType.SORT);
        IWritableQuestionPartyActivityState w = q;
        w.ElapsedTime = zElapsed;
        w.TimeLimit = zTimeLimit;
        return q;
    }

    /// <summary>
    /// The activity type is derived in the constructor call from the question type alone. The cast
    /// numbers 4, 6 and -1 check that values outside the four playable types fall back to INVALID
    /// and do not throw.
    /// </summary>
    [Theory]
    [InlineData(ePartyQuestionType.TRIVIA, ePartyActivityType.TRIVIA_QUESTION)]
    [InlineData(ePartyQuestionType.GUESS, ePartyActivityType.GUESS_QUESTION)]
    [InlineData(ePartyQuestionType.SORT, ePartyActivityType.SORT_QUESTION)]
    [InlineData(ePartyQuestionType.LINK, ePartyActivityType.LINK_QUESTION)]
    [InlineData(ePartyQuestionType.INVALID, ePartyActivityType.INVALID)]
    [InlineData((ePartyQuestionType)4, ePartyActivityType.INVALID)]
    [InlineData((ePartyQuestionType)6, ePartyActivityType.INVALID)]
    [InlineData((ePartyQuestionType)(-1), ePartyActivityType.INVALID)]
    public void AQuestionTakesItsActivityTypeFromItsQuestionType(ePartyQuestionType zQuestion, ePartyActivityType zActivity)
    {
        var q = new QuestionPartyActivityState(zQuestion);
        Assert.Equal(zActivity, q.ActivityType);
        Assert.Equal(0f, q.ElapsedTime);
        Assert.False(q.AnswerSent);
    }

    /// <summary>
    /// TimeLeft is the limit less the elapsed time, held at zero: 20 - 12.5 = 7.5, while 20 - 500
    /// gives 0 and not a negative number. A limit of 0 gives 0 whatever has elapsed.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 30f, 0f)]
    [InlineData(20f, 0f, 20f)]
    [InlineData(20f, 12.5f, 7.5f)]
    [InlineData(20f, 20f, 0f)]
    [InlineData(20f, 500f, 0f)]
    public void TimeLeftCountsDownToZeroAndNoFurther(float zLimit, float zElapsed, float zLeft)
        => Assert.Equal(zLeft, Question(zElapsed, zLimit).TimeLeft);

    /// <summary>
    /// The reset happens at 10.0, so the grace runs out at 11.5. At 11.0 there is 11.5 - 11.0 = 0.5
    /// left, and from 11.5 onwards it stays at 0.
    /// </summary>
    [Theory]
    [InlineData(10.0f, 1.5f)]
    [InlineData(11.0f, 0.5f)]
    [InlineData(11.5f, 0f)]
    [InlineData(14.0f, 0f)]
    public void TheInteractionGraceLastsOneAndAHalfSecondsFromItsReset(float zElapsed, float zLeft)
    {
        var q = Question(10.0f);
        IWritableQuestionPartyActivityState w = q;
        // No grace exists until the first reset, even though ten seconds have already elapsed.
        Assert.Equal(0f, q.InteractionTimeLeft);
        w.ResetInteractionTimeLeft();
        w.ElapsedTime = zElapsed;
        Assert.Equal(zLeft, q.InteractionTimeLeft, 5);
    }

    [Fact]
    public void CancellingTheGraceEndsItAtOnce()
    {
        var q = Question(10.0f);
        IWritableQuestionPartyActivityState w = q;
        w.ResetInteractionTimeLeft();
        // Without the cancel, 1.1 s of grace would remain here, so the zero below can come from
        // the cancel alone.
        w.ElapsedTime = 10.4f;
        w.CancelInteractionTimeLeft();
        Assert.Equal(0f, q.InteractionTimeLeft);
    }

    [Fact]
    public void FinishingRecordsTheActivityTimeAndLetsTheActivityConclude()
    {
        // Finish copies the overridden Time into EndTime and calls OnFinish once. The conclusion
        // type is then whatever that hook chose, here TIME_OUT.
        var results = new TestResults { CurrentTime = 7.25f };
        ((IWritablePartyActivityResultsState)results).Finish();

        Assert.Equal(7.25f, results.EndTime);
        Assert.Equal(1, results.FinishCalls);
        Assert.Equal(ePartyActivityResultStateConclusionType.TIME_OUT, results.ConclusionType);
    }

    [Fact]
    public void AbortingRecordsTheActivityTimeAndAbortedWithoutConcluding()
    {
        var results = new TestResults { CurrentTime = 3.5f };
        Assert.Equal(ePartyActivityResultStateConclusionType.NONE, results.ConclusionType);
        ((IWritablePartyActivityResultsState)results).Abort();

        Assert.Equal(3.5f, results.EndTime);
        // Abort bypasses OnFinish, so the hook cannot replace ABORTED with a conclusion of its
        // own.
        Assert.Equal(0, results.FinishCalls);
        Assert.Equal(ePartyActivityResultStateConclusionType.ABORTED, results.ConclusionType);
    }

    [Fact]
    public void ANewColourRecordIsDefaultWithNothingBefore()
    {
        var c = new QuestionColourState();
        Assert.Equal(NetworkLibrary.ePartyGameColour.DEFAULT, c.CurrentColour);
        Assert.Equal(NetworkLibrary.ePartyGameColour.NONE, c.PreviousColour);
        Assert.True(c.HasStateGotColours);
        Assert.False(c.IsInRainbowMode);
    }

    [Fact]
    public void SettingColoursKeepsTheLastOneAndSwappingTwiceRestores()
    {
        var c = new QuestionColourState();
        IWritableQuestionColourState w = c;
        w.SetColours(NetworkLibrary.ePartyGameColour.ROOM_TEAL);
        Assert.Equal((NetworkLibrary.ePartyGameColour.ROOM_TEAL, NetworkLibrary.ePartyGameColour.DEFAULT), (c.CurrentColour, c.PreviousColour));

        // The swap exchanges the two colours, so the old current colour is kept as the previous
        // one and a second swap brings the first arrangement back.
        w.SetPreviousToCurrentColours();
        Assert.Equal((NetworkLibrary.ePartyGameColour.DEFAULT, NetworkLibrary.ePartyGameColour.ROOM_TEAL), (c.CurrentColour, c.PreviousColour));
        w.SetPreviousToCurrentColours();
        Assert.Equal((NetworkLibrary.ePartyGameColour.ROOM_TEAL, NetworkLibrary.ePartyGameColour.DEFAULT), (c.CurrentColour, c.PreviousColour));

        // Setting the colour that is already current still moves it into the previous slot, so the
        // earlier DEFAULT is lost and both slots hold ROOM_TEAL.
        c.SetColours(NetworkLibrary.ePartyGameColour.ROOM_TEAL);
        Assert.Equal(c.CurrentColour, c.PreviousColour);
        // A current colour of NONE means that the record has no colours, even with ROOM_TEAL still
        // in the previous slot.
        c.SetColours(NetworkLibrary.ePartyGameColour.NONE);
        Assert.False(c.HasStateGotColours);
    }

    /// <summary>
    /// A minimal results record: CurrentTime is the clock a test sets by hand, and FinishCalls
    /// shows whether the base class reached the hook.
    /// </summary>
    private sealed class TestResults : PartyActivityResultsState
    {
        public float CurrentTime;
        public int FinishCalls;

        public override ePartyActivityType ActivityType => ePartyActivityType.SORT_QUESTION;

        public override float Time => CurrentTime;

        protected override void OnFinish()
        {
            FinishCalls++;
            // The base class leaves the choice of conclusion to this hook, so the finish test can
            // recognise TIME_OUT as having come from here.
            conclusionType = ePartyActivityResultStateConclusionType.TIME_OUT;
        }
    }
}
