namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="AppRequest"/>: the app's life cycle. Pause and resume leave no mark.</summary>
// Its overloads sit beside the feature, in Shell/.
public partial class AppRequestProcessor : RequestProcessor
{
}
