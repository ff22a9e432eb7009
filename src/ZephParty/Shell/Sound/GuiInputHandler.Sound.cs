/*
 * Routes sound events by double dispatch: HandleEvent lets the event itself call the
 * SoundInputHandler method meant for its own class.
 */
using ZephParty.Shell.Sound;

namespace ZephParty.Core.Hub;

// The sound events of the GUI.
public partial class GuiInputHandler
{
    private readonly SoundInputHandler soundInputHandler = new();

    partial void PassOnSoundReference(IInputHandlerEventProcessorProvider zReference)
    {
        soundInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(SoundEventArgs zE) => zE.PerformInputHandlerHandshake(soundInputHandler);
}
