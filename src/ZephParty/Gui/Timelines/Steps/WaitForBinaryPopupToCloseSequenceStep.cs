using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>Waits until the two-button popup's state is gone, outro included.</summary>
public class WaitForBinaryPopupToCloseSequenceStep : WaitForConditionSequenceStep
{
    public override bool HasFinished => !(GuiController.TryCurrentAppGuiState()?.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP) ?? false);

    public override string GenerateInspectorDisplayMessage() => "Wait for binary popup to close.";
}
