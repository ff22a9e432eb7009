/*
 * Creates and hands out the controllers of seven pass-and-play screens. CreatePassPlayControllers
 * builds them together, and the read-only properties then return the same instances on each call.
 * The controllers receive a function that yields the GuiState rather than a state object, so they
 * can look up the current screen at the moment of use. The request processors reach their
 * controllers through these properties, so creation has to come before the first request.
 */
using ZephParty.PassPlay.ChoosePowerplay;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Pass;
using ZephParty.PassPlay.QuestionPreview;
using ZephParty.PassPlay.RevealCountdown;
using ZephParty.PassPlay.TeamReady;
using ZephParty.PassPlay.TeamSelect;

namespace ZephParty.Gui.Framework;

// The pass-and-play screens' controllers.
public partial class GuiScreenControllerContainer
{
    /// <summary>
    /// The null! only quiets the compiler: these fields are null until CreatePassPlayControllers
    /// has run, although their types say otherwise.
    /// </summary>
    private PassPlayPassScreenController passPlayPassScreenController = null!;
    private PassPlayQuestionPreviewScreenController passPlayQuestionPreviewScreenController = null!;
    private PassPlayRevealCountdownScreenController passPlayRevealCountdownScreenController = null!;
    private PassPlayTeamSelectScreenController passPlayTeamSelectScreenController = null!;
    private PassPlayTeamReadyScreenController passPlayTeamReadyScreenController = null!;
    private PassPlayFinalPhotoScreenController passPlayFinalPhotoScreenController = null!;
    private PassPlayChoosePowerplayScreenController passPlayChoosePowerplayScreenController = null!;

    /// <summary>
    /// Calling this again would replace the controllers, and a reference taken earlier from a
    /// property would still point to the old one.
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

    /// <summary>
    /// PassPlayPassScreenRequestProcessor reads this property anew for each request instead of
    /// keeping the controller.
    /// </summary>
    public PassPlayPassScreenController PassPlayPassScreenController => passPlayPassScreenController;

    public PassPlayQuestionPreviewScreenController PassPlayQuestionPreviewScreenController => passPlayQuestionPreviewScreenController;

    public PassPlayRevealCountdownScreenController PassPlayRevealCountdownScreenController => passPlayRevealCountdownScreenController;

    public PassPlayTeamSelectScreenController PassPlayTeamSelectScreenController => passPlayTeamSelectScreenController;

    public PassPlayTeamReadyScreenController PassPlayTeamReadyScreenController => passPlayTeamReadyScreenController;

    public PassPlayFinalPhotoScreenController PassPlayFinalPhotoScreenController => passPlayFinalPhotoScreenController;

    public PassPlayChoosePowerplayScreenController PassPlayChoosePowerplayScreenController => passPlayChoosePowerplayScreenController;
}
