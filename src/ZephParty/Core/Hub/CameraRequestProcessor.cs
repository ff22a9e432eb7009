namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="CameraRequest"/>: one <c>ProcessRequest</c> overload per concrete request
/// class, and the road of a new picture.</summary>
// Its overloads sit beside the feature, in Camera/.
public partial class CameraRequestProcessor : RequestProcessor
{
}
