namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="ActivityRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class ActivityRequestProcessor : RequestProcessor
{
    // ProcessRequest overloads, one per concrete ActivityRequest class, go here.
}
