using ZephParty.Core.Hub;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Framework;

/// <summary>The top GUI view and the top of the interaction chain: raises its events on
/// <see cref="ReceivedGuiInputEvent"/>, where the hub listens, and refuses all interaction while a GUI-wide
/// blocking process (the share sheet) is registered. The per-frame refresh joins it with the view containers.</summary>
public class GuiView : GuiInteractiveElementViewContainer
{
    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();

    /// <summary>Where the view reads the GUI state; unset, it asks the application state.</summary>
    public Func<GuiState>? guiStateProvider;

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;

    public override bool IsAllowingInteraction => base.IsAllowingInteraction && !HasBlockingProcess();

    private bool HasBlockingProcess()
    {
        var provider = guiStateProvider ?? GuiController.AppGuiStateProvider;
        return provider?.Invoke().HasBlockingAsyncProcesses ?? false;
    }
}
