using ZephParty.Link;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="ConsoleConnectivityRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class ConsoleConnectivityRequestProcessor : RequestProcessor
{
    /// <summary>Seam: the console link carries out the action.</summary>
    public void ProcessRequest(ConsoleConnectivityActionRequest zR) { }

    /// <summary>Seam: the console link takes the information.</summary>
    public void ProcessRequest(ConsoleConnectivitySendInformationStringRequest zR) { }
}
