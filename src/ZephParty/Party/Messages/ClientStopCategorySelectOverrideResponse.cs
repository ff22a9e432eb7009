namespace ZephParty.Party.Messages;

/// <summary>Answer to the closing of the overrule window: whether the player overruled.</summary>
[QuorindoNamespace]
public sealed class ClientStopCategorySelectOverrideResponse : JSONMessage
{
    public bool OverrideSent = false;

    public override bool GetIsValid() => true;
}
