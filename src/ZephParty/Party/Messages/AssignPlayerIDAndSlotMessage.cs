namespace ZephParty.Party.Messages;

/// <summary>The phone's player id, its slot in the game and the port offset for all further datagrams.</summary>
public sealed class AssignPlayerIDAndSlotMessage : JSONMessage
{
    public int PlayerID = -1;
    public int SlotID = -1;
    public int UDPPortOffset = -1;
    public string DisplayName = "";
    public string PLEXAID = "";

    public override bool GetIsValid() => PlayerID >= 0 && SlotID >= 0 && UDPPortOffset >= 0;
}
