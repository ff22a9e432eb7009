namespace ZephParty.Party.Messages;

/// <summary>Choosing time is over; the phone sends its power play choice.</summary>
[QuorindoNamespace]
public sealed class ServerRequestPowerPlayChoice : JSONMessage
{
    public override bool GetIsValid() => true;
}
