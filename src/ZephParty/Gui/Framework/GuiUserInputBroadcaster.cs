using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Gui.Framework;

/// <summary>The list on which a screen or overlay view's relayer raises its user input events; the view's root
/// relays them upward.</summary>
public class GuiUserInputBroadcaster : Component
{
    private readonly WrappedEvent<GuiUserInputEventArgs> userInputEvent = new();

    public WrappedEvent<GuiUserInputEventArgs> UserInputEvent => userInputEvent;
}
