namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="AppRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class AppRequestProcessor : RequestProcessor
{
    // ProcessRequest overloads, one per concrete AppRequest class, go here.
}
