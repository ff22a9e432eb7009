namespace ZephParty.Gui.Framework;

/// <summary>The per-screen controllers, owned by the GUI controller and read through its <c>Screens</c>; the
/// per-screen request processors reach their controller through a getter of this container.</summary>
// Each screen that has a controller adds it in its feature's folder: a field created by that part's
// Create...Controllers and a getter named after the controller.
public partial class GuiScreenControllerContainer
{
    public GuiScreenControllerContainer() : this(GuiController.CurrentAppGuiState)
    {
    }

    public GuiScreenControllerContainer(Func<GuiState> zGuiStateProvider)
    {
        CreateTriviaControllers(zGuiStateProvider);
        CreateLinkControllers(zGuiStateProvider);
        CreateCameraControllers(zGuiStateProvider);
        CreateCategoryControllers(zGuiStateProvider);
        CreateOverruleControllers(zGuiStateProvider);
        CreatePowerPlaySelectControllers(zGuiStateProvider);
        CreateLinkingControllers(zGuiStateProvider);
        CreatePassPlayControllers(zGuiStateProvider);
        CreateSortControllers(zGuiStateProvider);
    }

    // Each feature creates its screens' controllers, in this order.
    partial void CreateTriviaControllers(Func<GuiState> zGuiStateProvider);
    partial void CreateLinkControllers(Func<GuiState> zGuiStateProvider);
    partial void CreateCameraControllers(Func<GuiState> zGuiStateProvider);
    partial void CreateCategoryControllers(Func<GuiState> zGuiStateProvider);
    partial void CreateOverruleControllers(Func<GuiState> zGuiStateProvider);
    partial void CreatePowerPlaySelectControllers(Func<GuiState> zGuiStateProvider);
    partial void CreateLinkingControllers(Func<GuiState> zGuiStateProvider);
    partial void CreatePassPlayControllers(Func<GuiState> zGuiStateProvider);
    partial void CreateSortControllers(Func<GuiState> zGuiStateProvider);
}
