namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="PermissionsEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
// Its overloads sit beside the feature, in Shell/Devices/.
public partial class PermissionsInputHandler : InputHandler
{
}
