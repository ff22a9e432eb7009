using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

/// <summary>The two-button popup; its message and buttons are chosen once per opening, from the state's intent.</summary>
public class BinaryPopupOverlayView : GuiTransitioningOverlayView<BinaryPopupOverlayState>
{
    public BinaryPopupViewTabMo dialogueView = new();

    public override eGuiOverlayType OverlayType => eGuiOverlayType.BINARY_POPUP;

    /// <summary>Also while the popup plays its outro.</summary>
    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var state = ObtainState();
        dialogueView.Value?.Init(state?.Intent ?? eBinaryPopupIntent.NONE);
    }

    protected override void RefreshView(BinaryPopupOverlayState zState)
    {
        base.RefreshView(zState);
        var view = dialogueView.Value;
        if (view != null && !view.SceneObject.ActiveSelf) view.SceneObject.SetActive(true);
    }
}
