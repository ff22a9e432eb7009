using ZephParty.Core.Hub;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Shell.Sound;

/// <summary>Base of the sound input events raised by animations, timelines and sequence steps; they travel the GUI
/// input family to the <see cref="SoundInputHandler"/>.</summary>
public abstract class SoundEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(SoundInputHandler zHandler);
}
