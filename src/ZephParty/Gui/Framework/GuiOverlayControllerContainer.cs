namespace ZephParty.Gui.Framework;

/// <summary>One controller per overlay with writable state of its own. The overlays' features add theirs in their
/// own folders (small camera, frame rate, battery, options, intro slides, party game fact, in that order).</summary>
public partial class GuiOverlayControllerContainer
{
    private readonly Func<GuiState> guiStateProvider;

    public GuiOverlayControllerContainer(Func<GuiState> zGuiStateProvider)
    {
        guiStateProvider = zGuiStateProvider;
        CreateCameraControllers(zGuiStateProvider);
        CreateDebugControllers(zGuiStateProvider);
        CreateShellControllers(zGuiStateProvider);
        CreatePartyControllers(zGuiStateProvider);
    }

    // Each feature creates its overlays' controllers, in this order.
    partial void CreateCameraControllers(Func<GuiState> zGuiStateProvider);
    partial void CreateDebugControllers(Func<GuiState> zGuiStateProvider);
    partial void CreateShellControllers(Func<GuiState> zGuiStateProvider);
    partial void CreatePartyControllers(Func<GuiState> zGuiStateProvider);

    protected Func<GuiState> GuiStateProvider => guiStateProvider;
}
