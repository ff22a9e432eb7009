namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="PermissionsRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class PermissionsRequestProcessor : RequestProcessor
{
    // ProcessRequest overloads, one per concrete PermissionsRequest class, go here.
}
