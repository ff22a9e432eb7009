using System.Numerics;

namespace ZephParty.Gui.Layout;

/// <summary>Takes its size and dirtiness from a child that the subclass chooses, and lays that child out.</summary>
public abstract class LayoutPassDownElement : GuiLayoutElement
{
    public abstract GuiLayoutElement? TargetChild { get; }

    public override Vector2 LocalMinCorner => TargetChild?.LocalMinCorner ?? Vector2.Zero;

    public override Vector2 LocalMaxCorner => TargetChild?.LocalMaxCorner ?? Vector2.Zero;

    public override bool IsConsideredDirtySinceLastLayout => TargetChild?.IsConsideredDirtySinceLastLayout ?? flaggedAsDirtySinceLastLayout;

    protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        base.PerformLayoutRefresh(zOnlyPerformOnChildrenIfDirty);
        TargetChild?.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
    }
}
