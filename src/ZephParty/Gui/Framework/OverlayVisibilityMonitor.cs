using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Gui.Framework;

/// <summary>A tick monitor that keeps one overlay open exactly while its rule says so. It runs every frame. An
/// overlay playing its outro counts as not open, so a rule that wants it re-opens it.</summary>
public abstract class OverlayVisibilityMonitor : TickMonitor
{
    public override bool ShouldRun => true;

    public abstract eGuiOverlayType OverlayType { get; }

    /// <summary>Whether the overlay should be open, and with which configuration to open it.</summary>
    public abstract bool CheckIfOverlayShouldBeOpen(ref GuiOverlayInitialConfiguration? zInitialConfigForOpening);

    /// <summary>The configuration handed to the open request, made from the one the rule chose; only asked when the
    /// overlay really opens, so a rule that holds every frame allocates nothing while it stays open.</summary>
    protected virtual GuiOverlayInitialConfiguration? ConfigurationForOpening(GuiOverlayInitialConfiguration? zChosen) => zChosen;

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        var gui = GuiController.TryCurrentAppGuiState();
        if (gui == null) return;
        GuiOverlayInitialConfiguration? config = null;
        bool shouldBeOpen = CheckIfOverlayShouldBeOpen(ref config);
        bool isOpen = gui.OverlayStateContainer.IsOverlayOpen(OverlayType);
        if (shouldBeOpen && !isOpen) zRequestProcessor.ProcessRequest(new GuiOpenOverlayRequest(OverlayType, ConfigurationForOpening(config)));
        else if (!shouldBeOpen && isOpen) zRequestProcessor.ProcessRequest(new GuiCloseOverlayRequest(OverlayType));
    }
}
