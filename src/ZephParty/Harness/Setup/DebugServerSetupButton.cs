using ZephParty.Gui.Widgets;

namespace ZephParty.Harness.Setup;

/// <summary>A button of the set-up screen: knows the area view it works on.</summary>
public class DebugServerSetupButton : GuiSimpleButtonView
{
    public DebugServerSetupAreaView? setupView;

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        OnClicked();
    }

    /// <summary>The button's own action, after the clicked notification.</summary>
    public virtual void OnClicked() { }
}
