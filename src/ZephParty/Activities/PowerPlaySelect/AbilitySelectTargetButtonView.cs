using ZephParty.Engine.Gui;
using ZephParty.Gui.Layout;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>A target's button in a layout list; its widget is the element's own.</summary>
public abstract class AbilitySelectTargetButtonView : WidgetLayoutElement
{
    public Widget? ButtonWidget => Widget;
}
