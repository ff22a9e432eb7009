namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="PermissionsRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
// Its overloads sit beside the feature, in Shell/Devices/.
public partial class PermissionsRequestProcessor : RequestProcessor
{
}
