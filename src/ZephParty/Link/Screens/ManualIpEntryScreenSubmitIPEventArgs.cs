/*
 * Carries the field's whole text to the input handler on each edit as well as each submission,
 * with null turned into empty.
 */
namespace ZephParty.Link.Screens;

public class ManualIpEntryScreenSubmitIPEventArgs : ManualIpEntryScreenUserInputEventArgs
{
    public ManualIpEntryScreenSubmitIPEventArgs(string? zIPAddress) => IPAddress = zIPAddress ?? "";

    public string IPAddress { get; }

    public override void PerformInputHandlerHandshake(ManualIpEntryScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
