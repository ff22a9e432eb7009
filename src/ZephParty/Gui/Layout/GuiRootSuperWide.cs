using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Layout;

/// <summary>Gives the GUI root its width in GUI units when created: 2048, or wider on super-wide screens.</summary>
public class GuiRootSuperWide : Component
{
    public GuiRoot? root;

    protected override void Awake()
    {
        base.Awake();
        root ??= GetComponent<GuiRoot>();
        if (root != null) root.ManualWidth = GuiConstants.SCREEN_WIDTH_IN_GUI_UNITS;
    }
}
