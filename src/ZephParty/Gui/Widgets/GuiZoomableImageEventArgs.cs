/*
 * Carries the visible UV rectangle of a zoomable image to listeners.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Widgets;

public class GuiZoomableImageEventArgs
{
    public GuiZoomableImageEventArgs(Rect zVisibleUVRect) => visibleUVRect = zVisibleUVRect;

    public Rect visibleUVRect;
}
