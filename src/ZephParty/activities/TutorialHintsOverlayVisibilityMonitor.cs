using ZephParty.Core.State;
using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

/// <summary>Opens the tutorial hints overlay when an activity's hint is due and closes it otherwise. A hint that is
/// transitioning is left to finish. Seam: the trivia, linking and sorting hint rules come with the activities.</summary>
public class TutorialHintsOverlayVisibilityMonitor : OverlayVisibilityMonitor
{
    public override eGuiOverlayType OverlayType => eGuiOverlayType.TUTORIAL_HINTS;

    public override bool CheckIfOverlayShouldBeOpen(ref GuiOverlayInitialConfiguration? zInitialConfigForOpening)
    {
        var state = StateManager.Instance?.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL_HINTS);
        if (state is TransitioningGuiOverlayState t)
        {
            var type = TransitionPhaseEnum.GetTransitionType(t.TransitionPhase);
            if (type == eTransitionType.IN) return true;
            if (type == eTransitionType.OUT) return false;
        }
        return false;
    }
}
