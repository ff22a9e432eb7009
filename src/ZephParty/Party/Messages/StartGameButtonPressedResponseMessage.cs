namespace ZephParty.Party.Messages;

/// <summary>Sent when the hold-to-start button completes.</summary>
public sealed class StartGameButtonPressedResponseMessage : JSONMessage
{
    public eResponseType Response = eResponseType.NotSet;

    public override bool GetIsValid() => Response == eResponseType.StartButtonPressed;
}
