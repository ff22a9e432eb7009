/*
 * Logs a player's actions during one trivia question and sums them up at the end. The constructor
 * fixes the session mode and makes one ice or paint entry for each answer that carries such an
 * effect. The writable interface's methods then record taps, wipes and bombs, stamping them with
 * Time, which reads the running activity's clock. OnFinish takes the closing times from the
 * current question and decides the conclusion.
 */
using ZephParty.Activities.Trivia;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Activities;

/// <summary>What the player did in a trivia question: answer taps, ice taps, paint wipes and bombs touched, with
/// the activity time of each. The answer message and the tutorial hints read it.</summary>
public class TriviaQuestionPartyActivityResultsState : PartyActivityResultsState, IWritableTriviaQuestionPartyActivityResultsState
{
    public enum eGameMode
    {
        NONE = 0,
        PARTY_GAME = 1,
        PASS_PLAY_GAME = 2,
    }

    public sealed class AnswerTap
    {
        public AnswerTap(float zTime, bool zCorrect, int zAnswerIndex)
        {
            Time = zTime;
            Correct = zCorrect;
            AnswerIndex = zAnswerIndex;
        }

        /// <summary>Activity time of the tap.</summary>
        public float Time { get; }

        public bool Correct { get; }

        public int AnswerIndex { get; } = -1;
    }

    /// <summary>Interaction with the layers over one answer.</summary>
    public abstract class PerAnswerTap
    {
        private readonly int answerIndex;
        /// <summary>
        /// Layer count when the entry was built; it does not fall as layers go, so Clear can
        /// compare progress with it.
        /// </summary>
        private readonly int numLayers;

        protected PerAnswerTap(int zAnswerIndex, int zNumLayers)
        {
            answerIndex = zAnswerIndex;
            numLayers = zNumLayers;
        }

        public int AnswerIndex => answerIndex;

        public int NumLayers => numLayers;

        /// <summary>Activity time of the latest interaction; 0 before the first.</summary>
        public float LastTimeInteracted { get; internal set; }

        public abstract bool Clear { get; }
    }

    public sealed class IceTap : PerAnswerTap
    {
        public IceTap(int zAnswerIndex, int zNumLayers) : base(zAnswerIndex, zNumLayers)
        {
        }

        public int NumTimesTapped { get; internal set; }

        /// <summary>
        /// Taps past the last barrier are still counted, so the entry stays clear once it has
        /// become so.
        /// </summary>
        public override bool Clear => NumTimesTapped >= NumLayers;
    }

    public sealed class PaintWipe : PerAnswerTap
    {
        public PaintWipe(int zAnswerIndex, int zNumLayers) : base(zAnswerIndex, zNumLayers)
        {
        }

        /// <summary>
        /// Counts partial and clearing wipes alike, so it can exceed ClearLayers.
        /// </summary>
        public int WipeCount { get; internal set; }

        /// <summary>Whole layers wiped away.</summary>
        public int ClearLayers { get; internal set; }

        public override bool Clear => ClearLayers >= NumLayers;
    }

    private readonly bool finaleMode;
    private readonly string questionId;
    private int bombsTouched;
    private float timeElapsed;
    private float timeLimit;
    /// <summary>
    /// Moved on by an answer tap, a bomb, a wiped paint layer, an ice tap that leaves the answer
    /// clear, and the finish. Partial wipes and earlier ice taps leave it alone.
    /// </summary>
    private float lastTimeSomethingInterestingHappened;
    private readonly eGameMode gameMode = eGameMode.NONE;
    private readonly List<AnswerTap> answers = new();
    private readonly List<IceTap> iceTaps = new();
    private readonly List<PaintWipe> paintWipes = new();

    /// <summary>Built after the question's answers and effects are set, so the ice and paint entries are the
    /// effects as first laid.</summary>
    public TriviaQuestionPartyActivityResultsState(TriviaQuestionPartyActivityState zActivity)
    {
        questionId = zActivity.QuestionID;
        // The party check comes first and wins if both hold; with neither, the mode stays NONE.
        if (TriviaActivityLookup.IsPartySession) gameMode = eGameMode.PARTY_GAME;
        else if (TriviaActivityLookup.IsPassPlaySession) gameMode = eGameMode.PASS_PLAY_GAME;
        // DisplayCorrectness alone is not enough: a pass-play question is never in finale mode.
        finaleMode = gameMode == eGameMode.PARTY_GAME && zActivity.DisplayCorrectness;

        // With no active abilities the loop does not run, and both lists stay empty.
        IReadOnlyList<TriviaAnswerActiveAbilitiesState> perAnswer = zActivity.ActiveAbilities?.PerAnswerAbilities ?? Array.Empty<TriviaAnswerActiveAbilitiesState>();
        for (int i = 0; i < perAnswer.Count; i++)
        {
            var freeze = perAnswer[i].GetAbilityStateOfType<TriviaFreezeActiveAbilityState>(PowerPlay.PowerType.kFreeze);
            // The answer index is stored because list positions match it only if every answer has
            // ice; the recording methods search by it.
            if (freeze != null) iceTaps.Add(new IceTap(i, freeze.FreezeBarriersLeft));
            var paint = perAnswer[i].GetAbilityStateOfType<TriviaPaintActiveAbilityState>(PowerPlay.PowerType.kPaint);
            if (paint != null) paintWipes.Add(new PaintWipe(i, paint.NumLayers));
        }
    }

    public bool FinaleMode => finaleMode;

    public string QuestionId => questionId;

    public int BombsTouched => bombsTouched;

    public float TimeElapsed => timeElapsed;

    public float TimeLimit => timeLimit;

    public float LastTimeSomethingInterestingHappened => lastTimeSomethingInterestingHappened;

    public eGameMode GameMode => gameMode;

    public IReadOnlyList<AnswerTap> Answers => answers;

    /// <summary>None, or one entry per answer in answer order.</summary>
    public IReadOnlyList<IceTap> IceTaps => iceTaps;

    /// <summary>None, or one entry per answer in answer order.</summary>
    public IReadOnlyList<PaintWipe> PaintWipes => paintWipes;

    public IceTap[] IceTapArray => iceTaps.ToArray();

    public PaintWipe[] PaintWipeArray => paintWipes.ToArray();

    public int NumWrongAnswers => answers.Count(zA => !zA.Correct);

    /// <summary>
    /// Reads the first entry only, so it speaks for all answers just when they have equally many
    /// layers.
    /// </summary>
    public int IceLayersPerAnswer => iceTaps.Count > 0 ? iceTaps[0].NumLayers : 0;

    /// <summary>
    /// The count check is needed because All is true for an empty list, which would report ice
    /// cleared where there was none.
    /// </summary>
    public bool IceCleared => iceTaps.Count > 0 && iceTaps.All(zT => zT.Clear);

    public int PaintLayersPerAnswer => paintWipes.Count > 0 ? paintWipes[0].NumLayers : 0;

    public bool PaintCleared => paintWipes.Count > 0 && paintWipes.All(zW => zW.Clear);

    public override ePartyActivityType ActivityType => ePartyActivityType.TRIVIA_QUESTION;

    public override float Time
    {
        get
        {
            // The clock comes from the party activity or the pass-play one, according to the
            // session at the time of the read, not the stored gameMode. A missing activity gives
            // 0.
            if (TriviaActivityLookup.IsPartySession)
                return PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)?.ElapsedTime ?? 0f;
            return TriviaActivityLookup.PassPlayActivity?.ElapsedTime ?? 0f;
        }
    }

    protected override void OnFinish()
    {
        lastTimeSomethingInterestingHappened = Time;
        QuestionPartyActivityState? activity = TriviaActivityLookup.CurrentQuestion;
        timeElapsed = activity?.ElapsedTime ?? 0f;
        timeLimit = activity?.TimeLimit ?? 0f;
        // Outside finale mode finishing always counts as completed, even with no answer tapped. In
        // finale mode it takes at least one correct tap; wrong taps alone end as TIME_OUT.
        bool completed = !finaleMode || answers.Any(zA => zA.Correct);
        conclusionType = completed ? ePartyActivityResultStateConclusionType.COMPLETED : ePartyActivityResultStateConclusionType.TIME_OUT;
    }

    void IWritableTriviaQuestionPartyActivityResultsState.AnswerTapped(int zAnswerIndex, bool zCorrect)
    {
        float now = Time;
        lastTimeSomethingInterestingHappened = now;
        answers.Add(new AnswerTap(now, zCorrect, zAnswerIndex));
    }

    void IWritableTriviaQuestionPartyActivityResultsState.IceTapped(int zAnswerIndex)
    {
        // An answer without ice has no entry, so a tap on it changes nothing.
        IceTap? tap = iceTaps.Find(zT => zT.AnswerIndex == zAnswerIndex);
        if (tap == null) return;
        float now = Time;
        tap.LastTimeInteracted = now;
        tap.NumTimesTapped++;
        // With 3 barriers, the first two taps only update the entry; the third also moves the
        // shared time.
        if (tap.Clear) lastTimeSomethingInterestingHappened = now;
    }

    void IWritableTriviaQuestionPartyActivityResultsState.PaintWipeRecorded(int zAnswerIndex, bool zClear)
    {
        PaintWipe? wipe = paintWipes.Find(zW => zW.AnswerIndex == zAnswerIndex);
        if (wipe == null) return;
        float now = Time;
        wipe.LastTimeInteracted = now;
        wipe.WipeCount++;
        // A partial wipe stops here, already counted and timed but with no layer credited.
        if (!zClear) return;
        lastTimeSomethingInterestingHappened = now;
        wipe.ClearLayers++;
    }

    void IWritableTriviaQuestionPartyActivityResultsState.BombTouched()
    {
        // Counts calls, not distinct bombs, since no index is passed.
        bombsTouched++;
        lastTimeSomethingInterestingHappened = Time;
    }
}
