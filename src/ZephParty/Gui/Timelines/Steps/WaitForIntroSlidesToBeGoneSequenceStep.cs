/*
 * Holds its sequence while the intro slides overlay state exists.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Timelines.Steps;

public class WaitForIntroSlidesToBeGoneSequenceStep : WaitForConditionSequenceStep
{
    /// <summary>
    /// Without a current GUI state the lookup yields false, so the wait is over.
    /// </summary>
    public override bool HasFinished => !(GuiController.TryCurrentAppGuiState()?.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES) ?? false);

    public override string GenerateInspectorDisplayMessage() => "Wait for intro slides to be gone";
}
