namespace ZephParty.Gui.Framework;

/// <summary>One controller per overlay with writable state of its own. The overlays' features add theirs here
/// (small camera, frame rate, battery, options, intro slides, party game fact, in that order).</summary>
public class GuiOverlayControllerContainer
{
    private readonly Func<GuiState> guiStateProvider;

    public GuiOverlayControllerContainer(Func<GuiState> zGuiStateProvider)
    {
        guiStateProvider = zGuiStateProvider;
    }

    protected Func<GuiState> GuiStateProvider => guiStateProvider;
}
