/*
 * A refresh measures the content length, derives the circle's radius and centre from it, refreshes
 * the children and then hands placement to LayoutStacking. Each straight position comes back
 * through StackPlace, where GetAngleForOffset turns it into an angle and ConvertRadialPosition
 * into a point on the circle. ContentLength and contentCenter are the state these steps share, so
 * both must be current, in that order, before a position is converted.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Layout;

/// <summary>
/// The straight list bent onto a circular arc: children are stacked along a straight axis as in the list, and each
/// child's distance along it becomes an angle, so arc length equals straight distance. The total length and
/// <see cref="radialAngle"/> decide the radius; an angle of 0 is a straight list.
/// </summary>
public class GuiAutomaticLayoutRadialList : GuiLayoutElement, IStackedLayout
{
    /// <summary>
    /// Cast by number to the straight list's enum of the same name, as is eDirection, so members
    /// must keep matching values.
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

    /// <summary>
    /// Pi divided by 180.
    /// </summary>
    private const float DEGREES_TO_RADIANS = 0.017453292f;

    public eType layoutType = eType.VERTICAL;
    public eDirection layoutDirection = eDirection.POSITIVE;
    /// <summary>
    /// When set, the circle's centre sits at the list's origin; otherwise the arc passes through
    /// the origin.
    /// </summary>
    public bool useWidgetCenter;
    /// <summary>
    /// Shifts every angle back by half of radialAngle, so a 90 degree arc runs from -45 to 45
    /// instead of 0 to 90.
    /// </summary>
    public bool centerElements;
    public bool canRotateChildren;
    public float spaceBetweenElements;
    public float leftSideSpace;
    public float rightSideSpace;
    public float topBufferSpace;
    public float bottomBufferSpace;
    /// <summary>
    /// Whole degrees; the sign chooses the side on which the circle's centre lies.
    /// </summary>
    public int radialAngle = 90;
    public Vector3 contentCenter;
    public Vector3 contentSize;
    /// <summary>
    /// Size across the stacking axis, read only for the bounds of a straight list.
    /// </summary>
    public float ContentWidth;
    /// <summary>
    /// Margins, gaps and child sizes along the stacking axis, stored by RefreshListTotalLength.
    /// Radius and the angles are computed from it.
    /// </summary>
    public float ContentLength;
    public bool excludeInactivesFromLayout;
    protected List<GuiLayoutElement> childElements = new();

    public IReadOnlyList<GuiLayoutElement> ChildElements => childElements;

    public float FloatRadialAngle => radialAngle;

    /// <summary>
    /// Wraps a negative angle into a positive one: -90 gives 270, and a full 360 gives 0.
    /// </summary>
    public float PositiveRadialAngle => (radialAngle + 360) % 360;

    /// <summary>0 for a straight list, which has no circle.</summary>
    public float Radius => radialAngle == 0 ? 0f : MathF.Abs(ContentLength / (radialAngle * DEGREES_TO_RADIANS));

    public float Diameter => 2f * Radius;

    /// <summary>
    /// Reflects the last RefreshContentBounds: the square around the whole circle for an arc, the
    /// content box for a straight list.
    /// </summary>
    public GuiLayoutBounds ListBounds => new(contentCenter, contentSize);

    public GuiLayoutBounds RadialBounds => new(contentCenter, contentSize);

    public GuiLayoutBounds BoxBounds => new(contentCenter, contentSize);

    /// <summary>
    /// An angle of 0 counts as positive.
    /// </summary>
    public float AngleSign => radialAngle < 0 ? -1f : 1f;

    public void RegisterChildElement(GuiLayoutElement zChild)
    {
        childElements.Add(zChild);
        FlagAsDirtySinceLastLayout();
    }

    public void ClearChildElements()
    {
        childElements.Clear();
        FlagAsDirtySinceLastLayout();
    }

    public void SetLayoutType(eType zType) => layoutType = zType;

    public void SetLayoutDirection(eDirection zDirection) => layoutDirection = zDirection;

    public void RefreshChildrenLayout(bool zOnlyPerformIfDirty) => LayoutStacking.RefreshChildrenLayout(childElements, zOnlyPerformIfDirty);

    public bool ShouldIncludeChildInLayout(GuiLayoutElement? zChild) => LayoutStacking.ShouldInclude(zChild, excludeInactivesFromLayout);

    public static float GetSignForDirection(eDirection zDirection)
        => GuiAutomaticLayoutList.GetSignForDirection((GuiAutomaticLayoutList.eDirection)zDirection);

    public static Vector3 GetUnitVector(eType zType, eDirection zDirection)
        => GuiAutomaticLayoutList.GetUnitVector((GuiAutomaticLayoutList.eType)zType, (GuiAutomaticLayoutList.eDirection)zDirection);

    public Vector3 CalculateExtensionCausedByChildElement(GuiLayoutElement zChild)
        => LayoutStacking.Extension(zChild, CachedTransform, (GuiAutomaticLayoutList.eType)layoutType,
            (GuiAutomaticLayoutList.eDirection)layoutDirection);

    public static Vector2 ConvertPivotOffsetToMatchDirection(Vector2 zPivot, Vector2 zDirection)
        => GuiAutomaticLayoutList.ConvertPivotOffsetToMatchDirection(zPivot, zDirection);

    /// <summary>
    /// Built from the children's own corners, so the rectangle covers what is placed and not the
    /// full circle held in contentSize.
    /// </summary>
    public override Vector2 LocalMinCorner
        => LayoutStacking.MinOfIncluded(this, childElements) - new Vector2(leftSideSpace, bottomBufferSpace);

    public override Vector2 LocalMaxCorner
        => LayoutStacking.MaxOfIncluded(this, childElements) + new Vector2(rightSideSpace, topBufferSpace);

    public override bool IsConsideredDirtySinceLastLayout => LayoutStacking.AnyDirty(flaggedAsDirtySinceLastLayout, childElements);

    public override void RefreshVisibilityBasedOnRect(Rect zVisibleArea) => RefreshChildrenVisibility(childElements, zVisibleArea);

    /// <summary>Length and bounds come from the children's sizes before the children refresh. An arc over content
    /// of length 0 has no radius: the children are then left where they are rather than sent to undefined
    /// positions.</summary>
    protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        // Children turned by the last layout measure by their turned bounds, which are wider and shift every place
        // on the arc: measure them upright, and give the turns back when the arc places nobody.
        var turns = canRotateChildren ? StraightenChildren() : null;
        // Must come first: the arc test below, the radius and every angle depend on the new
        // length.
        RefreshListTotalLength();
        // Applies to arcs only; a straight list of length 0 needs no radius and is still
        // positioned.
        bool degenerateArc = radialAngle != 0 && ContentLength == 0f;
        if (degenerateArc && turns != null)
            foreach (var (child, turn) in turns) child.SetRotation(turn);
        // Must precede positioning, which reads contentCenter. When skipped, the previous bounds
        // stay in place.
        if (!degenerateArc) RefreshContentBounds();
        RefreshChildrenLayout(zOnlyPerformOnChildrenIfDirty);
        if (!degenerateArc) PositionChildren();
    }

    private List<(GuiLayoutElement, Quaternion)> StraightenChildren()
    {
        var turns = new List<(GuiLayoutElement, Quaternion)>();
        foreach (var c in childElements)
        {
            if (c == null || !c.IsAlive) continue;
            // The turn is saved before the next line overwrites it, so the caller can restore it.
            turns.Add((c, c.Transform.LocalRotation));
            c.SetRotation(Quaternion.Identity);
        }
        return turns;
    }

    public void RefreshListTotalLength()
    {
        float length = layoutType switch
        {
            eType.HORIZONTAL => leftSideSpace + rightSideSpace,
            eType.VERTICAL => topBufferSpace + bottomBufferSpace,
            _ => 0f,
        };
        // Gaps lie between neighbours only. Three children of height 20 with a gap of 5 and
        // margins of 10 at top and bottom make 20 + 10 + 60 = 90.
        length += spaceBetweenElements * (childElements.Count - 1);
        foreach (var c in childElements)
        {
            // Null or dead children have no size to add.
            if (c == null || !c.IsAlive) continue;
            length += layoutType switch
            {
                eType.HORIZONTAL => c.GetWidth(CachedTransform),
                eType.VERTICAL => c.GetHeight(CachedTransform),
                _ => 0f,
            };
        }
        ContentLength = length;
    }

    public void RefreshContentBounds()
    {
        if (radialAngle != 0)
        {
            float r = Radius;
            float s = AngleSign;
            // The centre lies one radius away from the origin, across the stacking axis. With a
            // radius of 63.7, a vertical list has it at X -63.7 for an angle of 90 and at X 63.7
            // for -90.
            contentCenter = layoutType switch
            {
                eType.VERTICAL => new Vector3(-s * r, 0f, 0f),
                eType.HORIZONTAL => new Vector3(0f, -s * r, 0f),
                _ => Vector3.Zero,
            };
            // Spans the diameter both ways, however short the arc is.
            contentSize = new Vector3(2f * r, 2f * r, 0f);
            return;
        }
        switch (layoutType)
        {
            case eType.VERTICAL:
                // The straight box begins at X 0 and reaches ContentWidth to the right, while its
                // length is centred on Y 0.
                contentCenter = new Vector3(ContentWidth / 2f, 0f, 0f);
                contentSize = new Vector3(ContentWidth, ContentLength, 0f);
                break;
            case eType.HORIZONTAL:
                contentCenter = new Vector3(0f, ContentWidth / 2f, 0f);
                contentSize = new Vector3(ContentLength, ContentWidth, 0f);
                break;
            default:
                contentCenter = Vector3.Zero;
                contentSize = Vector3.Zero;
                break;
        }
    }

    protected virtual void PositionChildren() => LayoutStacking.PositionChildren(this);

    /// <summary>
    /// Works on the straight axis, before bending, so the gap becomes arc length along the circle.
    /// </summary>
    protected virtual Vector3 CalculatePositionOfNextChild(Vector3 zFarEdge, GuiLayoutElement zChild, int zIndex)
        => zFarEdge + GetUnitVector(layoutType, layoutDirection) * spaceBetweenElements;

    public virtual Vector3 GetStartingPosition()
        => LayoutStacking.StartingPosition((GuiAutomaticLayoutList.eType)layoutType, (GuiAutomaticLayoutList.eDirection)layoutDirection,
            leftSideSpace, rightSideSpace, topBufferSpace, bottomBufferSpace);

    /// <summary>Degrees for a straight offset; content of length 0 puts every offset at the arc's start.</summary>
    public float GetAngleForOffset(Vector3 zStraight)
    {
        float o;
        switch (layoutType)
        {
            case eType.VERTICAL: o = zStraight.Y; break;
            case eType.HORIZONTAL: o = zStraight.X; break;
            default:
                layoutType.LogUnhandledError();
                return 0f;
        }
        // The share of the length becomes the same share of the angle: offset 50 of 100 on a 90
        // degree arc gives 45, or 0 once centred. A negative offset gives a negative share.
        float angle = ContentLength == 0f ? 0f : o / ContentLength * radialAngle;
        if (centerElements) angle -= radialAngle / 2f;
        return angle;
    }

    public Quaternion GetQuaternionForOffset(Vector3 zStraight)
        => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, GetAngleForOffset(zStraight) * DEGREES_TO_RADIANS);

    public Vector3 ConvertRadialPosition(Vector3 zStraight)
    {
        // Without an arc there is no circle to turn around, so the position passes through
        // unchanged.
        if (radialAngle == 0) return zStraight;
        // Rotates the vector from the circle's centre to the origin. For a vertical list of length
        // 100 and angle 90, the radius is 63.7 and offset 50 turns (63.7, 0) by 45 degrees into
        // about (45, 45).
        var v = Vector3.Transform(Vector3.Zero - contentCenter, GetQuaternionForOffset(zStraight));
        // Adding the centre back moves that point to about (-18.6, 45), and offset 0 to the origin
        // when elements are not centred.
        return useWidgetCenter ? v : v + contentCenter;
    }

    List<GuiLayoutElement> IStackedLayout.StackedChildren => childElements;

    Vector3 IStackedLayout.StackStart => GetStartingPosition();

    bool IStackedLayout.StackIncludes(GuiLayoutElement? zChild) => ShouldIncludeChildInLayout(zChild);

    Vector3 IStackedLayout.StackExtension(GuiLayoutElement zChild) => CalculateExtensionCausedByChildElement(zChild);

    /// <summary>The straight position bent onto the arc, and the child turned with it when allowed.</summary>
    void IStackedLayout.StackPlace(GuiLayoutElement zChild, Vector3 zStraight)
    {
        zChild.SetPosition(ConvertRadialPosition(zStraight));
        // Uses the same straight offset as the position, so the child's turn matches its place on
        // the arc. With an angle of 0 this is the identity rotation.
        if (canRotateChildren) zChild.SetRotation(GetQuaternionForOffset(zStraight));
    }

    /// <summary>
    /// Goes through the virtual method, so a subclass can change the step and still have the result
    /// bent by StackPlace.
    /// </summary>
    Vector3 IStackedLayout.StackNext(Vector3 zFarEdge, GuiLayoutElement zChild, int zIndex)
        => CalculatePositionOfNextChild(zFarEdge, zChild, zIndex);
}
