/*
 * Creates the controllers of sixteen screens at once and holds them for the container's lifetime.
 * They share one state provider, a delegate they can call for the GUI state when they need it, so
 * the container itself keeps no GuiState. The parameterless constructor uses the application's own
 * provider, and the other one lets the caller supply a different source. Callers pick a controller
 * through its getter; nothing is created or switched when a screen is shown.
 */
using ZephParty.Activities.Category;
using ZephParty.Activities.Overrule;
using ZephParty.Activities.Powerplayselect;
using ZephParty.Activities.Link;
using ZephParty.Activities.Sort;
using ZephParty.Activities.Trivia;
using ZephParty.Camera;
using ZephParty.Link.Screens;
using ZephParty.Passplay;

namespace ZephParty.Gui.Framework;

/// <summary>The per-screen controllers, owned by the GUI controller and read through its <c>Screens</c>; the
/// per-screen request processors reach their controller through a getter of this container.</summary>
// Seam: each screen that has a controller adds it here with its own feature: a readonly field created with the
// container and a getter named after the controller.
public class GuiScreenControllerContainer
{
    /// <summary>
    /// A screen is listed here because it has a controller, not because it takes input. The main
    /// menu has an input handler in GuiScreenInputHandler but no controller here, while name entry,
    /// the pass screen and the reveal countdown have a controller here but no handler there.
    /// </summary>
    private readonly TriviaAnswerScreenController triviaAnswerScreenController;
    private readonly ManualIpEntryScreenController manualIpEntryScreenController;
    private readonly ArEffectsScreenController arEffectsScreenController;
    private readonly NameEntryScreenController nameEntryScreenController;
    private readonly CategorySelectScreenController categorySelectScreenController;
    private readonly OverruleScreenController overruleScreenController;
    private readonly PowerPlaySelectScreenController powerPlaySelectScreenController;
    private readonly LinkingScreenController linkingScreenController;
    private readonly PassPlayPassScreenController passPlayPassScreenController;
    private readonly PassPlayQuestionPreviewScreenController passPlayQuestionPreviewScreenController;
    private readonly PassPlayRevealCountdownScreenController passPlayRevealCountdownScreenController;
    private readonly PassPlayTeamSelectScreenController passPlayTeamSelectScreenController;
    private readonly PassPlayTeamReadyScreenController passPlayTeamReadyScreenController;
    private readonly PassPlayFinalPhotoScreenController passPlayFinalPhotoScreenController;
    private readonly PassPlayChoosePowerplayScreenController passPlayChoosePowerplayScreenController;
    private readonly SortingScreenController sortingScreenController;

    /// <summary>
    /// Chains to the other constructor, so both ways of building the container create the same set
    /// of controllers and only the state source differs.
    /// </summary>
    public GuiScreenControllerContainer() : this(GuiController.CurrentAppGuiState)
    {
    }

    /// <summary>
    /// The same delegate goes to each controller, so they all read from one source of GUI state.
    /// The fields are readonly and can be assigned only during construction, which is why a new
    /// controller has to be created here and not on first use.
    /// </summary>
    public GuiScreenControllerContainer(Func<GuiState> zGuiStateProvider)
    {
        triviaAnswerScreenController = new TriviaAnswerScreenController(zGuiStateProvider);
        manualIpEntryScreenController = new ManualIpEntryScreenController(zGuiStateProvider);
        arEffectsScreenController = new ArEffectsScreenController(zGuiStateProvider);
        nameEntryScreenController = new NameEntryScreenController(zGuiStateProvider);
        categorySelectScreenController = new CategorySelectScreenController(zGuiStateProvider);
        overruleScreenController = new OverruleScreenController(zGuiStateProvider);
        powerPlaySelectScreenController = new PowerPlaySelectScreenController(zGuiStateProvider);
        linkingScreenController = new LinkingScreenController(zGuiStateProvider);
        passPlayPassScreenController = new PassPlayPassScreenController(zGuiStateProvider);
        passPlayQuestionPreviewScreenController = new PassPlayQuestionPreviewScreenController(zGuiStateProvider);
        passPlayRevealCountdownScreenController = new PassPlayRevealCountdownScreenController(zGuiStateProvider);
        passPlayTeamSelectScreenController = new PassPlayTeamSelectScreenController(zGuiStateProvider);
        passPlayTeamReadyScreenController = new PassPlayTeamReadyScreenController(zGuiStateProvider);
        passPlayFinalPhotoScreenController = new PassPlayFinalPhotoScreenController(zGuiStateProvider);
        passPlayChoosePowerplayScreenController = new PassPlayChoosePowerplayScreenController(zGuiStateProvider);
        sortingScreenController = new SortingScreenController(zGuiStateProvider);
    }

    /// <summary>
    /// Returns the instance made in the constructor, so whatever a controller keeps between calls
    /// is still there on the next read. The getters below work the same way. Because the
    /// controllers outlive a single showing of their screen, do not count on a fresh one when a
    /// screen opens again.
    /// </summary>
    public TriviaAnswerScreenController TriviaAnswerScreenController => triviaAnswerScreenController;

    public ManualIpEntryScreenController ManualIpEntryScreenController => manualIpEntryScreenController;
    public ArEffectsScreenController ArEffectsScreenController => arEffectsScreenController;

    public NameEntryScreenController NameEntryScreenController => nameEntryScreenController;

    public CategorySelectScreenController CategorySelectScreenController => categorySelectScreenController;

    public OverruleScreenController OverruleScreenController => overruleScreenController;

    public PowerPlaySelectScreenController PowerPlaySelectScreenController => powerPlaySelectScreenController;

    public LinkingScreenController LinkingScreenController => linkingScreenController;

    public PassPlayPassScreenController PassPlayPassScreenController => passPlayPassScreenController;

    public PassPlayQuestionPreviewScreenController PassPlayQuestionPreviewScreenController => passPlayQuestionPreviewScreenController;

    public PassPlayRevealCountdownScreenController PassPlayRevealCountdownScreenController => passPlayRevealCountdownScreenController;

    public PassPlayTeamSelectScreenController PassPlayTeamSelectScreenController => passPlayTeamSelectScreenController;

    public PassPlayTeamReadyScreenController PassPlayTeamReadyScreenController => passPlayTeamReadyScreenController;
    public PassPlayFinalPhotoScreenController PassPlayFinalPhotoScreenController => passPlayFinalPhotoScreenController;

    /// <summary>
    /// The getter takes the name of its type; C# allows this, and inside the class the name refers
    /// to either according to context.
    /// </summary>
    public PassPlayChoosePowerplayScreenController PassPlayChoosePowerplayScreenController => passPlayChoosePowerplayScreenController;

    public SortingScreenController SortingScreenController => sortingScreenController;
}
