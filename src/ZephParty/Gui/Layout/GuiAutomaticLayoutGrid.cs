using System.Numerics;

namespace ZephParty.Gui.Layout;

/// <summary>The list broken into groups of <see cref="numPerGroup"/> children, each group starting a new column
/// (vertical stacking) or row (horizontal stacking). The step to the next group uses the size of the group's last
/// child.</summary>
public class GuiAutomaticLayoutGrid : GuiAutomaticLayoutList
{
    public float spaceBetweenGridGroups;
    public eDirection groupLayoutDirection = eDirection.POSITIVE;
    public int numPerGroup = 1;

    /// <summary>0 means no limit.</summary>
    public void SetNumItemsPerGroup(int zNumPerGroup)
    {
        int value = zNumPerGroup == 0 ? int.MaxValue : zNumPerGroup;
        if (value == numPerGroup) return;
        numPerGroup = value;
        FlagAsDirtySinceLastLayout();
    }

    public void SetGroupLayoutDirection(eDirection zDirection) => groupLayoutDirection = zDirection;

    protected override Vector3 CalculatePositionOfNextChild(Vector3 zFarEdge, GuiLayoutElement zChild, int zIndex)
    {
        // An editor value of 0 or less would otherwise divide by zero; it means one group.
        if (numPerGroup <= 0 || zIndex % numPerGroup != 0) return base.CalculatePositionOfNextChild(zFarEdge, zChild, zIndex);
        float g = GetSignForDirection(groupLayoutDirection);
        var size = zChild.GetSize(CachedTransform);
        var start = GetStartingPosition();
        return layoutType switch
        {
            eType.VERTICAL => new Vector3(zFarEdge.X + g * (spaceBetweenGridGroups + size.X), start.Y, 0f),
            eType.HORIZONTAL => new Vector3(start.X, zFarEdge.Y + g * (spaceBetweenGridGroups + size.Y), 0f),
            _ => zFarEdge,
        };
    }

    public override Vector3 GetStartingPosition()
    {
        bool stackPositive = layoutDirection == eDirection.POSITIVE;
        bool groupPositive = groupLayoutDirection == eDirection.POSITIVE;
        return layoutType switch
        {
            eType.VERTICAL => new Vector3(groupPositive ? leftSideSpace : -rightSideSpace, stackPositive ? bottomBufferSpace : -topBufferSpace, 0f),
            eType.HORIZONTAL => new Vector3(stackPositive ? leftSideSpace : -rightSideSpace, groupPositive ? bottomBufferSpace : -topBufferSpace, 0f),
            _ => Vector3.Zero,
        };
    }
}
