using ZephParty.Debug.Tools;

namespace ZephParty.Party;

/// <summary>A question with a time limit and one answer to send. An interaction (a drag on the sorting or linking
/// screen) can keep it open for a short grace after its time is up.</summary>
public class QuestionPartyActivityState : PartyActivityState, IWritableQuestionPartyActivityState
{
    private const string INTERACTION_TIME_LIMIT_CHEAT = "Debug/Activity/InteractionTimeLimit";

    /// <summary>The interaction grace, in seconds.</summary>
    public static float INTERACTION_TIME_LIMIT = 1.5f;

    private bool answerSent;
    private float timeLimit;
    private float interactionTimeLimit;

    public QuestionPartyActivityState(ePartyQuestionType zQuestionType) : base(PartyQuestionEnum.GetActivityType(zQuestionType))
    {
        StaticCheatObject.DeregisterCheat(INTERACTION_TIME_LIMIT_CHEAT);
        StaticCheatObject.RegisterFloatSliderCheat(INTERACTION_TIME_LIMIT_CHEAT, 0f, 10f, zValue => INTERACTION_TIME_LIMIT = zValue, () => INTERACTION_TIME_LIMIT);
    }

    public bool AnswerSent => answerSent;

    /// <summary>The question's duration from the console; 0 until set.</summary>
    public float TimeLimit => timeLimit;

    public float TimeLeft => MathF.Max(0f, timeLimit - ElapsedTime);

    public float InteractionTimeLeft => MathF.Max(0f, interactionTimeLimit - ElapsedTime);

    bool IWritableQuestionPartyActivityState.AnswerSent { get => answerSent; set => answerSent = value; }

    float IWritableQuestionPartyActivityState.TimeLimit { get => timeLimit; set => timeLimit = value; }

    void IWritableQuestionPartyActivityState.ResetInteractionTimeLeft() => interactionTimeLimit = ElapsedTime + INTERACTION_TIME_LIMIT;

    void IWritableQuestionPartyActivityState.CancelInteractionTimeLeft() => interactionTimeLimit = ElapsedTime;
}
