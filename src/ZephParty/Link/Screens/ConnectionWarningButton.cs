using ZephParty.Gui.Widgets;

namespace ZephParty.Link.Screens;

/// <summary>A warning popup's button; what it does is its type.</summary>
public class ConnectionWarningButton : GuiGenericButtonView<ConnectionWarningButtonEventArgs>
{
    public enum eButtonType
    {
        HELP = 0,
        MANUAL_IP = 1,
        DISMISS_OVERLAY = 2,
        HELP_WIFI = 3,
    }

    public eButtonType buttonType;

    protected override ConnectionWarningButtonEventArgs BuildEventArgs() => new(buttonType);
}
