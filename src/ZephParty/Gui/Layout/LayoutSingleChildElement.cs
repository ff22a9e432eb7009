using System.Numerics;

namespace ZephParty.Gui.Layout;

/// <summary>A layout element around one child: its rectangle is the child's, in its own space, and it is dirty
/// when it or the child is.</summary>
public abstract class LayoutSingleChildElement : GuiLayoutElement
{
    public GuiLayoutElement? child;

    public override Vector2 LocalMinCorner => child == null ? Vector2.Zero : child.GetMinCorner(CachedTransform);

    public override Vector2 LocalMaxCorner => child == null ? Vector2.Zero : child.GetMaxCorner(CachedTransform);

    public override bool IsConsideredDirtySinceLastLayout
        => flaggedAsDirtySinceLastLayout || (child != null && child.IsConsideredDirtySinceLastLayout);
}
