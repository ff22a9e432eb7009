using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>The number of correct links and, per completed link, the ids of the two linked answers.</summary>
[QuorindoNamespace]
public sealed class ClientLinkingAnswer : JSONMessage
{
    public int ClientLinkingCorrectAnswerCount = -1;
    public List<ClientPerLinkAnswer> ClientAnswers = new();

    /// <summary>One completed link and whether it was right.</summary>
    public sealed class ClientPerLinkAnswer : IPoolItem
    {
        public string FromID = "";
        public string ToID = "";
        public bool Correct = false;

        public void Reset()
        {
            FromID = "";
            ToID = "";
            Correct = false;
        }
    }

    public override bool GetIsValid() => true;
}
