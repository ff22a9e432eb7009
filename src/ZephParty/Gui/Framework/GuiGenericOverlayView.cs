using ZephParty.Core.Logging;

namespace ZephParty.Gui.Framework;

/// <summary>An overlay view typed by its state class: the state is cast once per refresh and handed to
/// <see cref="RefreshView"/>, the feature's drawing hook.</summary>
public abstract class GuiGenericOverlayView<StateClass> : GuiOverlayView where StateClass : GuiOverlayState
{
    public const string STATE_MISMATCH_MESSAGE = "Current Gui overlay state doesn't match gui view";

    public override void RefreshOverlay(GuiOverlayState zOverlayState)
    {
        var typed = zOverlayState as StateClass;
        Dbg.AssertMessage(typed != null, STATE_MISMATCH_MESSAGE);
        PerformRefreshOverlay(typed!);
    }

    protected virtual void RefreshView(StateClass zState)
    {
    }

    protected virtual void PerformRefreshOverlay(StateClass zState)
    {
        RefreshView(zState);
        RefreshButtonInteractionViews();
    }

    /// <summary>This overlay's state when it is open and of this view's class, else none.</summary>
    public StateClass? ObtainState() => GuiController.TryCurrentAppGuiState()?.OverlayStateContainer.GetOverlayState(OverlayType) as StateClass;
}
