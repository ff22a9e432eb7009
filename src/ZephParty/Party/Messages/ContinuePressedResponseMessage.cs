namespace ZephParty.Party.Messages;

/// <summary>Sent when the player presses continue on the continue screen.</summary>
public sealed class ContinuePressedResponseMessage : JSONMessage
{
    public eResponseType Response = eResponseType.NotSet;

    public override bool GetIsValid() => Response == eResponseType.ContinuePressed;
}
