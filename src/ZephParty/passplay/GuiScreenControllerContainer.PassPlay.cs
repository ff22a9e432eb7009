/*
 * Adds the pass-and-play controllers to the screen controller container, one for each screen that
 * has its controller here. CreatePassPlayControllers fills the fields, and the read-only
 * properties then hand out those same instances. Request processors such as
 * PassPlayPassScreenRequestProcessor reach their controller through these properties, so creation
 * has to come before the first request.
 */
using ZephParty.Passplay.Choosepowerplay;
using ZephParty.Passplay.Finalphoto;
using ZephParty.Passplay.Pass;
using ZephParty.Passplay.Questionpreview;
using ZephParty.Passplay.Revealcountdown;
using ZephParty.Passplay.Teamready;
using ZephParty.Passplay.Teamselect;

namespace ZephParty.Gui.Framework;

// The pass-and-play screens' controllers.
public partial class GuiScreenControllerContainer
{
    /// <summary>
    /// The null! initialisers only quiet the compiler: until CreatePassPlayControllers has run,
    /// these fields and their properties give null.
    /// </summary>
    private PassPlayPassScreenController passPlayPassScreenController = null!;
    private PassPlayQuestionPreviewScreenController passPlayQuestionPreviewScreenController = null!;
    private PassPlayRevealCountdownScreenController passPlayRevealCountdownScreenController = null!;
    private PassPlayTeamSelectScreenController passPlayTeamSelectScreenController = null!;
    private PassPlayTeamReadyScreenController passPlayTeamReadyScreenController = null!;
    private PassPlayFinalPhotoScreenController passPlayFinalPhotoScreenController = null!;
    private PassPlayChoosePowerplayScreenController passPlayChoosePowerplayScreenController = null!;

    /// <summary>
    /// Every controller gets the same provider delegate rather than a GuiState, so it can ask for
    /// the state when it needs it. A second call would replace all the controllers, and a reference
    /// kept from before would then point to an old one. A new controller needs its field, its line
    /// here and its property.
    /// </summary>
    partial void CreatePassPlayControllers(Func<GuiState> zGuiStateProvider)
    {
        passPlayPassScreenController = new PassPlayPassScreenController(zGuiStateProvider);
        passPlayQuestionPreviewScreenController = new PassPlayQuestionPreviewScreenController(zGuiStateProvider);
        passPlayRevealCountdownScreenController = new PassPlayRevealCountdownScreenController(zGuiStateProvider);
        passPlayTeamSelectScreenController = new PassPlayTeamSelectScreenController(zGuiStateProvider);
        passPlayTeamReadyScreenController = new PassPlayTeamReadyScreenController(zGuiStateProvider);
        passPlayFinalPhotoScreenController = new PassPlayFinalPhotoScreenController(zGuiStateProvider);
        passPlayChoosePowerplayScreenController = new PassPlayChoosePowerplayScreenController(zGuiStateProvider);
    }

    public PassPlayPassScreenController PassPlayPassScreenController => passPlayPassScreenController;

    public PassPlayQuestionPreviewScreenController PassPlayQuestionPreviewScreenController => passPlayQuestionPreviewScreenController;

    public PassPlayRevealCountdownScreenController PassPlayRevealCountdownScreenController => passPlayRevealCountdownScreenController;

    public PassPlayTeamSelectScreenController PassPlayTeamSelectScreenController => passPlayTeamSelectScreenController;

    public PassPlayTeamReadyScreenController PassPlayTeamReadyScreenController => passPlayTeamReadyScreenController;

    public PassPlayFinalPhotoScreenController PassPlayFinalPhotoScreenController => passPlayFinalPhotoScreenController;

    public PassPlayChoosePowerplayScreenController PassPlayChoosePowerplayScreenController => passPlayChoosePowerplayScreenController;
}
