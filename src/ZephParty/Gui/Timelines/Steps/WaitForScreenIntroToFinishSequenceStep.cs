/*
 * Holds its sequence while the current screen is in mid-transition.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Timelines.Steps;

public class WaitForScreenIntroToFinishSequenceStep : WaitForConditionSequenceStep
{
    /// <summary>
    /// No GUI state, no screen or a screen of another type also counts as finished.
    /// </summary>
    public override bool HasFinished => GuiController.TryCurrentAppGuiState()?.CurrentScreen is not TransitioningGuiScreenState { IsMidTransition: true };

    public override string GenerateInspectorDisplayMessage() => "Wait for screen intro to finish.";
}
