using ZephParty.Gui.Widgets;

namespace ZephParty.Harness.Setup;

/// <summary>Opens the next choice of its pick list on a click.</summary>
public class DebugServerSetupPickListButton : GuiSimpleButtonView
{
    public DebugServerSetupPickList? popup;

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        popup?.SelectNext();
    }
}
