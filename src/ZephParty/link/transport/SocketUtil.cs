using System.Net.Sockets;

namespace ZephParty.Link.Transport;

/// <summary>Socket chores the sender and the receiver share.</summary>
internal static class SocketUtil
{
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
