using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>
/// One trivia question: its texts, answering time, answers by display position, the power plays that hit this
/// player's question (with the positions in <see cref="PowerPlayPlayers"/> of who played them) and the round kind.
/// </summary>
[QuorindoNamespace]
public sealed class ServerBeginTriviaAnsweringPhase : JSONMessage
{
    public string QuestionID = "";
    public string QuestionText = "";
    public float QuestionDuration = 0f;
    public List<TriviaAnswer> Answers = new();
    public List<PowerPlayEffect> PowerPlays = new();
    public List<PowerPlayMessages.PowerPlayPlayer> PowerPlayPlayers = new();
    public Round.RoundType RoundType = Round.RoundType.kInvalid;

    /// <summary>One answer and the 0-based position where the phone shows it.</summary>
    public sealed class TriviaAnswer : IPoolItem
    {
        public int DisplayIndex = -1;
        public string DisplayText = "";
        public bool IsCorrect = false;

        public void Reset()
        {
            DisplayIndex = -1;
            DisplayText = "";
            IsCorrect = false;
        }
    }

    /// <summary>One power play kind on the question: how many are active and who played them.</summary>
    public sealed class PowerPlayEffect : IPoolItem
    {
        public PowerPlay.PowerType PowerType = PowerPlay.PowerType.kInvalid;
        public int Count = 0;
        public List<int> Culprits = new();

        public void Reset()
        {
            PowerType = PowerPlay.PowerType.kInvalid;
            Count = 0;
            if (Culprits == null) Culprits = new();
            else Culprits.Clear();
        }
    }

    public override void MessageReset()
    {
        QuestionID = "";
        QuestionText = "";
        QuestionDuration = 0f;
        TriviaMessages.ReturnAll(Answers);
        TriviaMessages.ReturnAll(PowerPlays);
        PowerPlayMessages.ReturnAll(PowerPlayPlayers);
        Answers ??= new();
        PowerPlays ??= new();
        PowerPlayPlayers ??= new();
        RoundType = Round.RoundType.kInvalid;
    }

    public override bool GetIsValid()
        => PowerPlayMessages.AllPlayersValid(PowerPlayPlayers)
           && !string.IsNullOrEmpty(QuestionID) && !string.IsNullOrEmpty(QuestionText)
           && QuestionDuration > 0f
           && Answers != null && Answers.Count > 0
           && RoundType != Round.RoundType.kInvalid;
}
