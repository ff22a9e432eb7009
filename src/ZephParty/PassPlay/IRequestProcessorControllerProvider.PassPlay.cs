/*
 * Lets request processors reach the pass-and-play controller through their system interface.
 */
using ZephParty.PassPlay;

namespace ZephParty.Core.Hub;

// The pass-and-play controller.
public partial interface IRequestProcessorControllerProvider
{
    PassPlayController PassPlayController { get; }
}
