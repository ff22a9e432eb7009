using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Framework;

/// <summary>Raises its events on <see cref="ReceivedGuiInputEvent"/>, where the hub listens.</summary>
public class GuiView : Component
{
    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;
}
