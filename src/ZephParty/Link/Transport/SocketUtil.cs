using System.Net.Sockets;

namespace ZephParty.Link.Transport;

/// <summary>Socket chores the sender and the receiver share.</summary>
internal static class SocketUtil
{
    /// <summary>Takes the socket out of its field under the lock, so no other thread sends or reads on it again, then
    /// closes it outside the lock. Nothing when the field is already empty.</summary>
    public static void TakeAndClose(object zLock, ref Socket? zSocket)
    {
        Socket? socket;
        lock (zLock)
        {
            socket = zSocket;
            zSocket = null;
        }
        if (socket != null) ShutdownAndClose(socket);
    }

    /// <summary>Shuts a socket down and closes it; a socket already broken or closed is closed anyway, quietly.</summary>
    public static void ShutdownAndClose(Socket zSocket)
    {
        try
        {
            zSocket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception)
        {
            // closing anyway
        }
        try
        {
            zSocket.Close();
        }
        catch (Exception)
        {
            // nothing more to do
        }
    }
}
