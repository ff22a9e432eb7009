/*
 * Lays the child out at its remembered original scale, measures it in this element's space, then
 * multiplies in the shrink factors.
 */
using System.Numerics;

namespace ZephParty.Gui.Layout;

/// <summary>Scales its child down to fit a maximum width and height; a limit of 0 or less is no limit.</summary>
public class LayoutSizeLimitingElement : LayoutSingleChildElement
{
    public int maxX;
    public int maxY;
    public bool scaleUniformly = true;
    public Vector3? childOriginalLocalScale;

    protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        base.PerformLayoutRefresh(zOnlyPerformOnChildrenIfDirty);
        if (child == null) return;
        var t = child.CachedTransform;
        // Restoring the first-seen scale keeps shrinks from compounding over refreshes.
        if (childOriginalLocalScale is { } original) t.LocalScale = original;
        else childOriginalLocalScale = t.LocalScale;
        child.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
        var s = child.GetSize(CachedTransform);
        float fx = maxX > 0 && s.X > maxX ? maxX / s.X : 1f;
        float fy = maxY > 0 && s.Y > maxY ? maxY / s.Y : 1f;
        // The tighter limit wins: size 200 by 50 with maxX 100 and no maxY gives 0.5 on both axes.
        if (scaleUniformly) fx = fy = MathF.Min(fx, fy);
        t.LocalScale *= new Vector3(fx, fy, 1f);
    }
}
