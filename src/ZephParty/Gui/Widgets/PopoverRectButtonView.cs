using ZephParty.Core.Logging;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Widgets;

/// <summary>A button whose notifications carry the on-screen rectangle of a widget, measured anew each time.</summary>
public class PopoverRectButtonView : GuiGenericButtonView<ButtonWithRectClickedEventArgs>
{
    public Widget? widgetToSourceRectFrom;

    protected override ButtonWithRectClickedEventArgs BuildEventArgs()
    {
        Dbg.AssertMessage(widgetToSourceRectFrom != null, "PopoverRectButtonView has no widget to measure");
        return new ButtonWithRectClickedEventArgs(WidgetHelper.MeasureScreenRect(widgetToSourceRectFrom!));
    }
}
