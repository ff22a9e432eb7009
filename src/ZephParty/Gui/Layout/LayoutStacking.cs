using System.Numerics;
using ZephParty.Engine.Scenes;
using static ZephParty.Gui.Layout.GuiAutomaticLayoutList;

namespace ZephParty.Gui.Layout;

/// <summary>What the shared stacking loop asks of a list: its own steps, which a list may override.</summary>
internal interface IStackedLayout
{
    List<GuiLayoutElement> StackedChildren { get; }

    Vector3 StackStart { get; }

    bool StackIncludes(GuiLayoutElement? zChild);

    Vector3 StackExtension(GuiLayoutElement zChild);

    void StackPlace(GuiLayoutElement zChild, Vector3 zStraight);

    Vector3 StackNext(Vector3 zFarEdge, GuiLayoutElement zChild, int zIndex);
}

/// <summary>The stacking, rectangle and dirty rules that the straight and radial lists share (the plain group
/// shares the rectangle rule). The radial list's own layout kinds and directions are passed in as the straight
/// list's, value for value.</summary>
internal static class LayoutStacking
{
    public static bool Includes(GuiLayoutElement zList, GuiLayoutElement? zChild) => zList switch
    {
        IStackedLayout l => l.StackIncludes(zChild),
        _ => zChild != null && zChild.layoutEnabled,
    };

    public static bool ShouldInclude(GuiLayoutElement? zChild, bool zExcludeInactives)
        => zChild != null && zChild.IsAlive && zChild.layoutEnabled && (!zExcludeInactives || zChild.SceneObject.ActiveInHierarchy);

    public static void RefreshChildrenLayout(List<GuiLayoutElement> zChildren, bool zOnlyPerformIfDirty)
    {
        for (int i = 0; i < zChildren.Count; i++)
        {
            var c = zChildren[i];
            if (c != null && c.layoutEnabled) c.RefreshLayout(zOnlyPerformIfDirty);
        }
    }

    public static Vector3 Extension(GuiLayoutElement zChild, Transform zFrame, eType zType, eDirection zDirection)
    {
        float s = GetSignForDirection(zDirection);
        return zType switch
        {
            eType.HORIZONTAL => new Vector3(s * zChild.GetWidth(zFrame), 0f, 0f),
            eType.VERTICAL => new Vector3(0f, s * zChild.GetHeight(zFrame), 0f),
            _ => Vector3.Zero,
        };
    }

    public static Vector3 StartingPosition(eType zType, eDirection zDirection, float zLeft, float zRight, float zTop, float zBottom)
    {
        bool positive = zDirection == eDirection.POSITIVE;
        return zType switch
        {
            eType.VERTICAL => new Vector3(zLeft, positive ? zBottom : -zTop, 0f),
            eType.HORIZONTAL => new Vector3(positive ? zLeft : -zRight, -zTop, 0f),
            _ => Vector3.Zero,
        };
    }

    /// <summary>Walks the children from the start edge to edge; excluded children are skipped but still counted
    /// in the index handed to the next-position step.</summary>
    public static void PositionChildren(IStackedLayout zList)
    {
        var children = zList.StackedChildren;
        var near = zList.StackStart;
        int i = 0;
        for (int c = 0; c < children.Count; c++)
        {
            var child = children[c];
            i++;
            if (!zList.StackIncludes(child)) continue;
            var e = zList.StackExtension(child);
            var k = ConvertPivotOffsetToMatchDirection(child.PivotOffset, new Vector2(e.X, e.Y));
            zList.StackPlace(child, near + new Vector3(e.X * k.X, e.Y * k.Y, 0f));
            near = zList.StackNext(near + e, child, i);
        }
    }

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
        bool dirty = zOwnFlag;
        foreach (var c in zChildren)
            if (c != null && c.IsAlive && c.IsConsideredDirtySinceLastLayout) dirty = true;
        return dirty;
    }
}
