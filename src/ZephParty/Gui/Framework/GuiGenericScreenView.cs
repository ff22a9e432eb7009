using ZephParty.Core.Logging;

namespace ZephParty.Gui.Framework;

/// <summary>A screen view typed by its state class: the state is cast once per refresh and handed to
/// <see cref="RefreshView"/>, the feature's drawing hook.</summary>
public abstract class GuiGenericScreenView<StateClass> : GuiScreenView where StateClass : GuiScreenState
{
    public const string STATE_MISMATCH_MESSAGE = "Current Gui screen state doesn't match gui view";

    public override void RefreshScreen(GuiScreenState zState)
    {
        var typed = zState as StateClass;
        Dbg.AssertMessage(typed != null, STATE_MISMATCH_MESSAGE);
        PerformRefreshScreen(typed!);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        CallBeforeFirstRefreshOnAutoButtonInteractionViews();
    }

    protected virtual void RefreshView(StateClass zState)
    {
    }

    protected virtual void PerformRefreshScreen(StateClass zState)
    {
        RefreshView(zState);
        RefreshButtonInteractionViews();
    }

    /// <summary>The current screen state when it is of this view's class, else none.</summary>
    public StateClass? ObtainScreenState() => GuiController.TryCurrentAppGuiState()?.CurrentScreen as StateClass;
}
