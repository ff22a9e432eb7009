using ZephParty.Core.Hub;

namespace ZephParty.Link;

// Seam: the disconnection handling returns to the screen that matches how the failed connection was started.
public static class DialoguePopupOverlaysHelper
{
    public static void CheckConnectionIntent(IInputHandlerEventProcessorProvider zSystemInterface)
    {
    }
}
