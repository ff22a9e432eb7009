namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="ConsoleConnectivityRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
// Its overloads sit beside the feature, in Link/.
public partial class ConsoleConnectivityRequestProcessor : RequestProcessor
{
}
