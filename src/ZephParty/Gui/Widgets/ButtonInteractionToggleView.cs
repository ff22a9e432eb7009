namespace ZephParty.Gui.Widgets;

/// <summary>Adds the profile's toggle animation, on targets of its own, driven by the flag its screen sets every
/// frame; the press animation runs independently.</summary>
public class ButtonInteractionToggleView : ButtonInteractionView
{
    protected ButtonInteractionTargetObjectManager toggleTargetObjectManager = new();
    protected bool isToggled;

    public bool IsToggled => isToggled;

    public ButtonInteractionTargetObjectManager ToggleTargetObjectManager => toggleTargetObjectManager;

    public ButtonInteractionToggleView() => chosenProfile = ButtonInteractionProfileHelper.TOGGLE_PROFILE;

    public void RefreshToggleState(bool zIsToggled) => isToggled = zIsToggled;

    public void ResetTargets() => toggleTargetObjectManager.ResetTargetObjects();

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var transition = FindTransition(TransitionData.eTransitionType.TOGGLE);
        if (transition != null) toggleTargetObjectManager.BeforeFirstRefresh(transition.targetList);
        RefreshView();
    }

    public override void RefreshView()
    {
        base.RefreshView();
        toggleTargetObjectManager.Refresh(isToggled);
    }
}
