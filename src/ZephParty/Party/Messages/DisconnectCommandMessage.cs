namespace ZephParty.Party.Messages;

/// <summary>The console ends the phone's connection; <see cref="Msg"/> is the reason shown.</summary>
public sealed class DisconnectCommandMessage : JSONMessage
{
    public NetworkLibrary.eDisconnectDisplayMessage Msg = NetworkLibrary.eDisconnectDisplayMessage.Default;

    public override bool GetIsValid() => true;
}
