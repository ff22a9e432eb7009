/*
 * Builds the controllers of the options and intro slides overlays and hands them out through
 * read-only properties. CreateShellControllers gives both the same state provider and has to run
 * before either property is read.
 */
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.Options;

namespace ZephParty.Gui.Framework;

// The options and intro slides overlays' controllers.
public partial class GuiOverlayControllerContainer
{
    /// <summary>
    /// Stays null until CreateShellControllers has run; the null! only silences the nullable check.
    /// </summary>
    private OptionsOverlayController optionsController = null!;
    private IntroSlidesOverlayController introSlidesController = null!;

    partial void CreateShellControllers(Func<GuiState> zGuiStateProvider)
    {
        optionsController = new OptionsOverlayController(zGuiStateProvider);
        introSlidesController = new IntroSlidesOverlayController(zGuiStateProvider);
    }

    public OptionsOverlayController OptionsController => optionsController;

    public IntroSlidesOverlayController IntroSlidesController => introSlidesController;
}
