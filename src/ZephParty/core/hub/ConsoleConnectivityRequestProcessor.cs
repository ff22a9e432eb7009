namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="ConsoleConnectivityRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class ConsoleConnectivityRequestProcessor : RequestProcessor
{
    // ProcessRequest overloads, one per concrete ConsoleConnectivityRequest class, go here.
}
