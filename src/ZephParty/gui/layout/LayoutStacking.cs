/*
 * Gives the straight and radial lists common helpers for measuring their children and finding
 * dirty ones. Both corner methods filter through Includes, so the reported rectangle covers the
 * same children that the list itself lays out.
 */
using System.Numerics;

namespace ZephParty.Gui.Layout;

/// <summary>The rectangle and dirty rules that the straight and radial lists share.</summary>
internal static class LayoutStacking
{
    /// <summary>
    /// Defers to the list's own inclusion rule; other element types fall back to non-null and
    /// enabled for layout. The rule must reject null, because the corner methods use an included
    /// child directly.
    /// </summary>
    public static bool Includes(GuiLayoutElement zList, GuiLayoutElement? zChild) => zList switch
    {
        GuiAutomaticLayoutList l => l.ShouldIncludeChildInLayout(zChild),
        GuiAutomaticLayoutRadialList r => r.ShouldIncludeChildInLayout(zChild),
        _ => zChild != null && zChild.layoutEnabled,
    };

    public static Vector2 MinOfIncluded(GuiLayoutElement zList, List<GuiLayoutElement> zChildren)
    {
        bool any = false;
        var min = new Vector2(float.MaxValue);
        foreach (var c in zChildren)
        {
            if (!Includes(zList, c)) continue;
            min = Vector2.Min(min, c.GetMinCorner(zList.CachedTransform));
            any = true;
        }
        // Without an included child the float.MaxValue seed must not escape, so the corner is
        // zero.
        return any ? min : Vector2.Zero;
    }

    public static Vector2 MaxOfIncluded(GuiLayoutElement zList, List<GuiLayoutElement> zChildren)
    {
        bool any = false;
        var max = new Vector2(float.MinValue);
        foreach (var c in zChildren)
        {
            if (!Includes(zList, c)) continue;
            max = Vector2.Max(max, c.GetMaxCorner(zList.CachedTransform));
            any = true;
        }
        return any ? max : Vector2.Zero;
    }

    /// <summary>Every child is asked, included or not.</summary>
    public static bool AnyDirty(bool zOwnFlag, List<GuiLayoutElement> zChildren)
    {
        // Starts from the list's own flag, and a clean child does not reset it.
        bool dirty = zOwnFlag;
        // Null and dead children are passed over before their dirty state is read.
        foreach (var c in zChildren)
            if (c != null && c.IsAlive && c.IsConsideredDirtySinceLastLayout) dirty = true;
        return dirty;
    }
}
