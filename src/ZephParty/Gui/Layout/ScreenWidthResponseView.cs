using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Keeps a widget as wide as the screen less a margin on each side, up to a maximum.</summary>
public class ScreenWidthResponseView : Component
{
    public int insetFromEdges = 10;
    public int maxWidth = 1000;
    public Widget? widget;
    public Panel? fullScreenPanel;
    public Transform? overrideFrameOfReference;

    public void RefreshView()
    {
        if (widget == null) return;
        var frame = overrideFrameOfReference ?? widget.Transform.Parent;
        float screen = GuiLayoutHelper.MeasureScreenWidth(fullScreenPanel, frame);
        int desired = Math.Min(EngineMath.RoundToInt(screen - 2 * insetFromEdges), maxWidth);
        if (widget.Width != desired) widget.Width = desired;
    }
}
