using ZephParty.Core.State;
using ZephParty.Core.Hub;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Framework;

/// <summary>The top GUI view and the top of the interaction chain: raises its events on
/// <see cref="ReceivedGuiInputEvent"/>, where the hub listens, and refuses all interaction while a GUI-wide
/// blocking process (the share sheet) is registered. The per-frame refresh joins it with the view containers.</summary>
public class GuiView : GuiInteractiveElementViewContainer
{
    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;

    public override bool IsAllowingInteraction => base.IsAllowingInteraction && !HasBlockingProcess();

    private static bool HasBlockingProcess()
        => (GuiController.AppGuiStateProvider?.Invoke() ?? StateManager.Instance?.AppState?.GuiState)?.HasBlockingAsyncProcesses ?? false;
}
