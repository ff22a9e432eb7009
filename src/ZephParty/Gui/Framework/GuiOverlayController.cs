namespace ZephParty.Gui.Framework;

/// <summary>Base of the controllers that write one overlay's own state.</summary>
public class GuiOverlayController
{
    private readonly Func<GuiState> guiStateProvider;

    public GuiOverlayController(Func<GuiState> zGuiStateProvider)
    {
        guiStateProvider = zGuiStateProvider;
    }

    public GuiOverlayState? RetrieveOverlayState(eGuiOverlayType zOverlayType)
        => guiStateProvider().OverlayStateContainer.GetOverlayState(zOverlayType);
}
