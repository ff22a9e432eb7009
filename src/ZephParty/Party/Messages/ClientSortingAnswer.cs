using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>The number of correct drops and, per dropped answer in the order of dropping, where it went.</summary>
[QuorindoNamespace]
public sealed class ClientSortingAnswer : JSONMessage
{
    public int ClientSortingCorrectAnswerCount = -1;
    public List<ClientPerSortAnswer> SortingAnswers = new();

    /// <summary>One drop: the answer's id, the id of the bucket it went into and whether that was right.</summary>
    public sealed class ClientPerSortAnswer : IPoolItem
    {
        public string AnswerID = "";
        public string AnswerBucketID = "";
        public bool Correct = false;

        public void Reset()
        {
            AnswerID = "";
            AnswerBucketID = "";
            Correct = false;
        }
    }

    public override bool GetIsValid() => true;
}
