namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="DebugRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
// Its overloads sit beside the feature, in Debug/.
public partial class DebugRequestProcessor : RequestProcessor
{
}
