/*
 * Gives the hub its debug tools' controller, which stays null until WireDebug has run.
 */
using ZephParty.Debug;

namespace ZephParty.Core.Hub;

// The debug tools' controller.
public partial class EventProcessorSystem
{
    public virtual DebugAppController DebugAppController { get; set; } = null!;

    partial void WireDebug()
    {
        DebugAppController = new DebugAppController();
    }
}
