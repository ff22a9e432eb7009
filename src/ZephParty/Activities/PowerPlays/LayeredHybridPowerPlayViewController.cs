/*
 * Lets two controllers act as one effect: one for the views on single answers, one for the view
 * over the whole area. Initialise obtains both from the factory for this layer and gives each its
 * container, so it must run before the refresh calls, which skip a part that is absent. Both parts
 * work on the same level list, one after the other. Subclasses can override either refresh step to
 * pass a part its state differently.
 */
using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.PowerPlays;

/// <summary>An effect with views on single answers and one over the whole area: a per-answer part, then a global part.</summary>
public abstract class LayeredHybridPowerPlayViewController : LayeredPowerPlayViewController
{
    protected LayeredAnswerPowerPlayViewController? layeredAnswerPowerPlayViewController;
    protected LayeredGlobalPowerPlayViewController? layeredGlobalPowerPlayViewController;

    public override void Initialise(TriviaAnswerScreenAnswerContainer? zAnswerContainer, TriviaAnswerScreenGlobalPowerPlayViewContainer? zGlobalContainer)
    {
        // Each part is built once; a later Initialise keeps it and only binds it to the new
        // containers. For a layer that is not hybrid the factory gives null, and the part stays
        // absent.
        layeredAnswerPowerPlayViewController ??= LayeredPowerPlayViewControllerFactory.BuildHybridAnswerViewController(LayeredPowerPlay);
        layeredGlobalPowerPlayViewController ??= LayeredPowerPlayViewControllerFactory.BuildHybridGlobalViewController(LayeredPowerPlay);
        layeredAnswerPowerPlayViewController?.Initialise(zAnswerContainer);
        layeredGlobalPowerPlayViewController?.Initialise(zGlobalContainer);
    }

    public override void Refresh(List<int> zBlockedLevels, TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn)
    {
        // The order matters: whatever the answer part writes into the levels is what the global
        // part then reads.
        RefreshAnswerViewController(zBlockedLevels, zState, zIsTransitioningIn);
        RefreshGlobalViewController(zBlockedLevels, zState, zIsTransitioningIn);
    }

    public override void RefreshWithScreenState(TriviaAnswerScreenState zState)
    {
        layeredAnswerPowerPlayViewController?.RefreshWithScreenState(zState);
        layeredGlobalPowerPlayViewController?.RefreshWithScreenState(zState);
    }

    protected virtual void RefreshAnswerViewController(List<int> zBlockedLevels, TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn)
        => layeredAnswerPowerPlayViewController?.Refresh(zBlockedLevels, zState, zIsTransitioningIn);

    protected virtual void RefreshGlobalViewController(List<int> zBlockedLevels, TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn)
        => layeredGlobalPowerPlayViewController?.Refresh(zBlockedLevels, zState, zIsTransitioningIn);
}
