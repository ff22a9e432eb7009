using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Overlays;

/// <summary>Covers the screen so that touches do not reach what lies below it, while it is shown.</summary>
public class DebugBlockerOverlayView : GuiTransitioningOverlayView<DebugBlockerOverlayState>
{
    public override eGuiOverlayType OverlayType => eGuiOverlayType.DEBUG_BLOCKER;

    public override bool IsBlockingInteractionBelow => SceneObject.ActiveSelf;
}
