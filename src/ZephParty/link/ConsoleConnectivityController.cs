using ZephParty.Party.Messages;

namespace ZephParty.Link;

/// <summary>Seam: owner of the console link; the console link feature builds it.</summary>
public class ConsoleConnectivityController
{
    /// <summary>Closes the console link.</summary>
    public void Quit() { }

    /// <summary>Seam: hands a built message to the sender-receiver (serialised for the console, or to the in-app
    /// server); the console link builds it.</summary>
    public virtual void SendMessage(JSONMessage zMessage) { }
}
