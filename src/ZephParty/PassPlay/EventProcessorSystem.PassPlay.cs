/*
 * Adds the pass-and-play controller to the hub; the property is null until WirePassPlay runs.
 */
using ZephParty.PassPlay;

namespace ZephParty.Core.Hub;

// The pass-and-play controller.
public partial class EventProcessorSystem
{
    public virtual PassPlayController PassPlayController { get; set; } = null!;

    partial void WirePassPlay()
    {
        PassPlayController = new PassPlayController();
    }
}
