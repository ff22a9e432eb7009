using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Events;

/// <summary>Base of the screen animation events.</summary>
public abstract class GuiAnimationEventArgs : GuiInputEventArgs
{
}
