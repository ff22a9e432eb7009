/*
 * Keeps the registered children and the settings of a straight stack, and leaves the shared
 * arithmetic to LayoutStacking. A refresh first lays out the children and then positions them,
 * with this object passed along as an IStackedLayout. The explicit interface members at the end
 * forward to the overridable methods, which is how GuiAutomaticLayoutGrid changes the start and
 * the step between children without replacing the stacking itself. The static direction helpers
 * also serve GuiAutomaticLayoutRadialList.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Layout;

/// <summary>
/// Stacks its registered children along one axis, edge to edge with a fixed gap, from padded margins, and reports
/// the union of the children plus the margins as its rectangle. Across the axis each child's pivot sits on the
/// start line; children are not aligned by their edges there.
/// </summary>
public class GuiAutomaticLayoutList : GuiLayoutElement, IStackedLayout
{
    /// <summary>
    /// The radial list casts its own enum to this one by number, so the values of both must stay
    /// equal; the same holds for eDirection.
    /// </summary>
    public enum eType
    {
        VERTICAL = 0,
        HORIZONTAL = 1,
    }

    public enum eDirection
    {
        POSITIVE = 0,
        NEGATIVE = 1,
    }

    public eType layoutType = eType.VERTICAL;
    public eDirection layoutDirection = eDirection.POSITIVE;
    public float spaceBetweenElements;
    public float leftSideSpace;
    public float rightSideSpace;
    public float topBufferSpace;
    public float bottomBufferSpace;
    public bool excludeInactivesFromLayout;
    protected List<GuiLayoutElement> childElements = new();

    /// <summary>
    /// A live view of the list, so later registrations show up in it.
    /// </summary>
    public IReadOnlyList<GuiLayoutElement> ChildElements => childElements;

    public void RegisterChildElement(GuiLayoutElement zChild)
    {
        // Registration order is stacking order. There is no duplicate check: a child registered
        // twice is held twice.
        childElements.Add(zChild);
        FlagAsDirtySinceLastLayout();
    }

    public void ClearChildElements()
    {
        // Only empties the list; the children themselves are not destroyed or moved here.
        childElements.Clear();
        FlagAsDirtySinceLastLayout();
    }

    public void SetLayoutType(eType zType) => layoutType = zType;

    public void SetLayoutDirection(eDirection zDirection) => layoutDirection = zDirection;

    public void RefreshChildrenLayout(bool zOnlyPerformIfDirty) => LayoutStacking.RefreshChildrenLayout(childElements, zOnlyPerformIfDirty);

    public bool ShouldIncludeChildInLayout(GuiLayoutElement? zChild) => LayoutStacking.ShouldInclude(zChild, excludeInactivesFromLayout);

    public static float GetSignForDirection(eDirection zDirection)
    {
        switch (zDirection)
        {
            case eDirection.POSITIVE: return 1f;
            case eDirection.NEGATIVE: return -1f;
            default:
                // An undefined value is logged and then counts as positive, so layout carries on.
                zDirection.LogUnhandledError();
                return 1f;
        }
    }

    public static Vector3 GetUnitVector(eType zType, eDirection zDirection)
    {
        // The sign goes on the stacking axis only: HORIZONTAL with NEGATIVE gives (-1, 0, 0).
        float s = GetSignForDirection(zDirection);
        switch (zType)
        {
            case eType.HORIZONTAL: return new Vector3(s, 0f, 0f);
            case eType.VERTICAL: return new Vector3(0f, s, 0f);
            default:
                zType.LogUnhandledError();
                return Vector3.One;
        }
    }

    public Vector3 CalculateExtensionCausedByChildElement(GuiLayoutElement zChild)
        => LayoutStacking.Extension(zChild, CachedTransform, layoutType, layoutDirection);

    /// <summary>Per coordinate, the pivot proportion toward a non-negative direction, else its complement.</summary>
    public static Vector2 ConvertPivotOffsetToMatchDirection(Vector2 zPivot, Vector2 zDirection)
        => new(zDirection.X >= 0f ? zPivot.X : 1f - zPivot.X, zDirection.Y >= 0f ? zPivot.Y : 1f - zPivot.Y);

    /// <summary>
    /// Margins push the rectangle outward from the children: a union minimum of (0, -40) with 5
    /// left and 3 at the bottom gives (-5, -43).
    /// </summary>
    public override Vector2 LocalMinCorner
        => LayoutStacking.MinOfIncluded(this, childElements) - new Vector2(leftSideSpace, bottomBufferSpace);

    public override Vector2 LocalMaxCorner
        => LayoutStacking.MaxOfIncluded(this, childElements) + new Vector2(rightSideSpace, topBufferSpace);

    /// <summary>
    /// Takes the children into account as well as the list's own flag, since a resized child shifts
    /// those stacked after it.
    /// </summary>
    public override bool IsConsideredDirtySinceLastLayout => LayoutStacking.AnyDirty(flaggedAsDirtySinceLastLayout, childElements);

    protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        // Children go first because a child's own layout can change its size, which decides where
        // the next one starts.
        RefreshChildrenLayout(zOnlyPerformOnChildrenIfDirty);
        PositionChildren();
    }

    public override void RefreshVisibilityBasedOnRect(Rect zVisibleArea) => RefreshChildrenVisibility(childElements, zVisibleArea);

    protected virtual void PositionChildren() => LayoutStacking.PositionChildren(this);

    /// <summary>
    /// Adds the gap along the stacking axis: a far edge at Y -40 with NEGATIVE and a gap of 5 gives
    /// -45. The child and index are unused here but let the grid start a new group.
    /// </summary>
    protected virtual Vector3 CalculatePositionOfNextChild(Vector3 zFarEdge, GuiLayoutElement zChild, int zIndex)
        => zFarEdge + GetUnitVector(layoutType, layoutDirection) * spaceBetweenElements;

    /// <summary>
    /// Virtual because the grid needs a start offset on both axes.
    /// </summary>
    public virtual Vector3 GetStartingPosition()
        => LayoutStacking.StartingPosition(layoutType, layoutDirection, leftSideSpace, rightSideSpace, topBufferSpace, bottomBufferSpace);

    List<GuiLayoutElement> IStackedLayout.StackedChildren => childElements;

    Vector3 IStackedLayout.StackStart => GetStartingPosition();

    bool IStackedLayout.StackIncludes(GuiLayoutElement? zChild) => ShouldIncludeChildInLayout(zChild);

    Vector3 IStackedLayout.StackExtension(GuiLayoutElement zChild) => CalculateExtensionCausedByChildElement(zChild);

    void IStackedLayout.StackPlace(GuiLayoutElement zChild, Vector3 zStraight) => zChild.SetPosition(zStraight);

    Vector3 IStackedLayout.StackNext(Vector3 zFarEdge, GuiLayoutElement zChild, int zIndex)
        => CalculatePositionOfNextChild(zFarEdge, zChild, zIndex);
}
