using ZephParty.Debug;

namespace ZephParty.Core.Hub;

// The debug tools' controller.
public partial interface IRequestProcessorControllerProvider
{
    DebugAppController DebugAppController { get; }
}
