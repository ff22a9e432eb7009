using System.Numerics;
using ZephParty.Engine.Media;
using ZephParty.Gui.Layout;

namespace ZephParty.Activities.Guess.Visuals;

/// <summary>The grid of a counter's items. It grows away from its pivot: the items run along a line from the
/// pivot's side and further lines are added on the side away from it.</summary>
public class GuesstimateScreenInternalCounterView : GuiSpawningLayoutGrid<GuesstimateScreenInternalCounterElementView>
{
    public void StandardLayout(int zNumber, bool zIsVertical, int zNumPerLine, Vector2 zPivot, float zItemWidth, float zHeightFactor, Texture2D? zTexture, int zDepth)
        => Lay(zNumber, zIsVertical, zNumPerLine, zPivot, zItemWidth, zHeightFactor, zTexture, zDepth);

    /// <summary>All the items in one line sharing the total width.</summary>
    public void ScaledToFill(int zNumber, bool zIsVertical, Vector2 zPivot, float zTotalWidth, float zHeightFactor, Texture2D? zTexture, int zDepth)
        => Lay(zNumber, zIsVertical, 0, zPivot, zNumber > 0 ? zTotalWidth / zNumber : zTotalWidth, zHeightFactor, zTexture, zDepth);

    private void Lay(int zNumber, bool zIsVertical, int zPerGroup, Vector2 zPivot, float zItemWidth, float zHeightFactor, Texture2D? zTexture, int zDepth)
    {
        SetFillDirections(zIsVertical, zPivot);
        SetNumItemsPerGroup(Math.Max(0, zPerGroup));
        BuildViewsIfNeeded(Math.Max(0, zNumber));
        // Every frame: indexed, so no enumerator is made.
        var views = Views;
        for (int i = 0; i < views.Count; i++)
        {
            views[i].SetImage(zTexture, zDepth);
            views[i].SetSize(zItemWidth, zHeightFactor);
        }
    }

    public void SetFillDirections(bool zIsVertical, Vector2 zPivot)
    {
        var along = zIsVertical ? zPivot.Y : zPivot.X;
        var across = zIsVertical ? zPivot.X : zPivot.Y;
        var type = zIsVertical ? eType.VERTICAL : eType.HORIZONTAL;
        var direction = along > 0.5f ? eDirection.NEGATIVE : eDirection.POSITIVE;
        var groups = across > 0.5f ? eDirection.NEGATIVE : eDirection.POSITIVE;
        if (layoutType != type || layoutDirection != direction || groupLayoutDirection != groups) FlagAsDirtySinceLastLayout();
        SetLayoutType(type);
        SetLayoutDirection(direction);
        SetGroupLayoutDirection(groups);
    }
}
