namespace ZephParty.Party.Messages;

/// <summary>Asks the console for one missing image.</summary>
public sealed class RequestResourceMessage : JSONMessage
{
    public string ResourceGUID = "";

    public override bool GetIsValid() => true;
}
