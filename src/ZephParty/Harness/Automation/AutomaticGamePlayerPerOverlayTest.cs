using ZephParty.Gui.Framework;

namespace ZephParty.Harness.Automation;

/// <summary>A sub-test for one overlay, appropriate while it is open.</summary>
public class AutomaticGamePlayerPerOverlayTest : AutomaticGamePlayerSubTest
{
    public eGuiOverlayType overlayType;

    public override bool IsAppropriate => GuiController.TryCurrentAppGuiState()?.OverlayStateContainer.IsOverlayOpen(overlayType) ?? false;

    public override string GetTestName() => "OverlayTest_" + overlayType;
}
