using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Events;

/// <summary>Base of the events that come from a user's touch, raised by screen and overlay relayers.</summary>
public abstract class GuiUserInputEventArgs : GuiInputEventArgs
{
}
