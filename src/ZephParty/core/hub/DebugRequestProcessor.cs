namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="DebugRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class DebugRequestProcessor : RequestProcessor
{
    // ProcessRequest overloads, one per concrete DebugRequest class, go here.
}
