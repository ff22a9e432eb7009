using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.State;

namespace ZephParty.Gui.Framework;

/// <summary>A tick monitor that keeps one overlay open exactly while its rule says it should be. It runs every frame.</summary>
public abstract class OverlayVisibilityMonitor : TickMonitor
{
    public override bool ShouldRun => true;

    public abstract eGuiOverlayType OverlayType { get; }

    /// <summary>Whether the overlay should be open, and with which configuration to open it.</summary>
    public abstract bool CheckIfOverlayShouldBeOpen(ref GuiOverlayInitialConfiguration? zInitialConfigForOpening);

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        var overlays = StateManager.Instance?.AppState.GuiState.OverlayStateContainer;
        if (overlays == null) return;
        GuiOverlayInitialConfiguration? config = null;
        bool shouldBeOpen = CheckIfOverlayShouldBeOpen(ref config);
        bool isOpen = overlays.IsOverlayOpen(OverlayType);
        if (shouldBeOpen && !isOpen) OpenOverlay(config, zRequestProcessor);
        else if (!shouldBeOpen && isOpen) CloseOverlay(zRequestProcessor);
    }

    /// <summary>Seam: sends the open request once the overlay requests exist.</summary>
    protected virtual void OpenOverlay(GuiOverlayInitialConfiguration? zConfig, IInputHandlerEventProcessorProvider zRequestProcessor) { }

    /// <summary>Seam: sends the close request once the overlay requests exist.</summary>
    protected virtual void CloseOverlay(IInputHandlerEventProcessorProvider zRequestProcessor) { }
}
