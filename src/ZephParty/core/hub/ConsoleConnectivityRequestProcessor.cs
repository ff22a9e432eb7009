using ZephParty.Link;
using ZephParty.Party;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="ConsoleConnectivityRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class ConsoleConnectivityRequestProcessor : RequestProcessor
{
    /// <summary>Seam: the console link carries out the action.</summary>
    public void ProcessRequest(ConsoleConnectivityActionRequest zR) { }

    /// <summary>Seam: the console link takes the information.</summary>
    public void ProcessRequest(ConsoleConnectivitySendInformationStringRequest zR) { }

    /// <summary>Sends the avatar lock or release message through the console link.</summary>
    public virtual void ProcessRequest(SendRequestAvatarMessageRequest zR)
        => SystemInterface.ConsoleConnectivityWorker?.Controller.SendRequestAvatarMessage(zR.AvatarID, zR.Want, zR.RequestID);
}
