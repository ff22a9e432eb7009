using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Framework;

/// <summary>Base of the view parts that views copy from the template container (the top bars).</summary>
public abstract class GuiViewTemplate : Component
{
    public abstract eGuiViewTemplateType TemplateType { get; }
}
