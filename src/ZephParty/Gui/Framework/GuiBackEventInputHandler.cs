using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

/// <summary>The navigation bar's back button: the back sound, then in a party game a step back in the profile
/// flow, otherwise the current screen's way back.</summary>
// Its way back from each screen sits in Shell/.
public partial class GuiBackEventInputHandler : InputHandler
{
    private readonly Func<GuiState> guiStateProvider;

    public GuiBackEventInputHandler() : this(GuiController.CurrentAppGuiState)
    {
    }

    public GuiBackEventInputHandler(Func<GuiState> zGuiStateProvider)
    {
        guiStateProvider = zGuiStateProvider;
    }
}
