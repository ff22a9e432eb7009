namespace ZephParty.Party.Messages;

/// <summary>The value the player chose on the slider.</summary>
[QuorindoNamespace]
public sealed class ClientGuesstimateAnswer : JSONMessage
{
    public float ClientGuesstimateAnswerValue = 0f;

    public override bool GetIsValid() => true;
}
