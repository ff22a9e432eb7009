namespace ZephParty.Link;

/// <summary>Seam: owner of the console link; the console link feature builds it. Its send operations do nothing yet.</summary>
public class ConsoleConnectivityController
{
    /// <summary>Closes the console link.</summary>
    public void Quit() { }

    /// <summary>Asks the console for a player id (a <c>ClientRequestPlayerIDMessage</c> with the device's id).</summary>
    public void SendJoinRequest(int zPlayerID) { }

    /// <summary>Connects the data sockets with the port offset.</summary>
    public void ConnectDataTransit(int zUDPPortOffset) { }

    /// <summary>Asks the console for one image.</summary>
    public void SendResourceRequest(string zGUID) { }

    /// <summary>Asks the console to lock (or release) an avatar for this player.</summary>
    public void SendRequestAvatarMessage(string zAvatarID, bool zWant, string zRequestID) { }
}
