/*
 * Runs the refresh pass over the answers, built around a list with one block level per answer.
 * BeforeFirstRefresh has to come first, as it builds the controllers and sorts them by layer.
 * Refresh then makes the buttons, zeroes the levels, passes the list to the overall block and to
 * each layer's controller, and lastly gives it to the buttons. After the activity,
 * RefreshChosenAnswerOnly redraws from the screen state and computes no levels.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Trivia;

/// <summary>The answers and the effects on them. Each frame: which effect blocks which answer, then the buttons
/// take their interactivity and look from that.</summary>
public class TriviaAnswerScreenAnsweringAreaView : Component
{
    public TriviaAnswerScreenAnswerContainer? answerContainer;
    public TriviaAnswerScreenGlobalPowerPlayViewContainer? globalContainer;
    public OverallBlockScreenAffectorContainer? overallBlockContainer;
    public TriviaAnswerScreenEliminationBulbView? eliminationBulbView;
    public Widget? anchoringWidget;

    private readonly List<LayeredPowerPlayViewController> layeredScreenAffectors = new();
    private readonly List<int> blockedLevels = new(4);
    private OverallBlockLayeredAffectorViewController? overallBlockViewController;

    public IReadOnlyList<int> BlockedLevels => blockedLevels;

    public void BeforeFirstRefresh(TriviaQuestionPartyActivityState zState)
    {
        // Emptied first, so preparing for another question does not leave two controllers for one
        // layer.
        layeredScreenAffectors.Clear();
        foreach (eLayeredPowerPlay layer in Enum.GetValues<eLayeredPowerPlay>())
        {
            var controller = LayeredPowerPlayViewControllerFactory.Build(layer);
            // A layer for which the factory builds nothing is simply left out.
            if (controller == null) continue;
            controller.Initialise(answerContainer, globalContainer);
            layeredScreenAffectors.Add(controller);
        }
        // Sets the order in which Refresh runs the controllers. List.Sort is not stable, so layers
        // that compare as equal may come out in either order.
        layeredScreenAffectors.Sort(LayeredPowerPlayViewController.SortByLayer);
        overallBlockViewController = new OverallBlockLayeredAffectorViewController();
        overallBlockViewController.Initialise(overallBlockContainer);
    }

    public void UpdateAnchors() => anchoringWidget?.UpdateAnchors();

    public void Refresh(TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn)
    {
        if (answerContainer == null) return;
        // Buttons have to exist before the controllers run, since those were given this container
        // to work on.
        answerContainer.MakeSureButtonsExist(zState);
        answerContainer.RefreshView(zState, zIsTransitioningIn);
        // The same list is reused but starts from zeros, four answers giving 0, 0, 0, 0, so a
        // block lasts just as long as it is set again on each refresh.
        blockedLevels.Clear();
        for (int i = 0; i < zState.Answers.Count; i++) blockedLevels.Add(0);
        overallBlockViewController?.Refresh(blockedLevels, zState.DisplayCorrectness, zState.HaveAnsweringDelay);
        foreach (var controller in layeredScreenAffectors) controller.Refresh(blockedLevels, zState, zIsTransitioningIn);
        // Comes after the last controller, so the buttons act on the finished levels and not on a
        // half-filled list.
        answerContainer.RefreshBlocking(zState, blockedLevels, zIsTransitioningIn);
        answerContainer.RefreshEffects(zState.ActiveAbilities, zIsTransitioningIn);
        RefreshBulb(zState.DisplayCorrectness, zState.ChosenAnswerIndex, zState.ConsumedAnswers, zState.HaveAnsweringDelay);
    }

    /// <summary>After the activity: only what the screen state holds.</summary>
    public void RefreshChosenAnswerOnly(TriviaAnswerScreenState zState)
    {
        answerContainer?.RefreshOnlyChosenAnswer(zState.ChosenAnswerIndex, zState.DisplayCorrectness, zState.ConsumedAnswers);
        foreach (var controller in layeredScreenAffectors) controller.RefreshWithScreenState(zState);
        answerContainer?.RefreshEffectsWithoutState();
        // The screen state brings no answering delay here, so the bulb is refreshed as not
        // blocked.
        RefreshBulb(zState.DisplayCorrectness, zState.ChosenAnswerIndex, zState.ConsumedAnswers, false);
    }

    private void RefreshBulb(bool zDisplayCorrectness, int zChosenAnswerIndex, IReadOnlyList<TriviaConsumedAnswer> zConsumed, bool zBlocked)
    {
        if (eliminationBulbView == null) return;
        // The bulb is visible just while correctness is displayed, and while hidden it is not
        // refreshed.
        eliminationBulbView.SceneObject.EnsureActive(zDisplayCorrectness);
        if (zDisplayCorrectness) eliminationBulbView.Refresh(zChosenAnswerIndex, zConsumed, zBlocked);
    }
}
