using System.Numerics;
using ZephParty.Core.Logging;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Guess.Visuals;

/// <summary>An object drawn as a grid of copies of one image, as many as the chosen value counts (from the first
/// item's value, up to the last item's, optionally in stripes with gaps).</summary>
public class GuesstimateVisualCounterView : GuesstimateVisualObjectView
{
    /// <summary>The most items a counter shows, so a wide range cannot build an unbounded number of views.</summary>
    public const int MAX_ITEMS_SHOWN = 200;

    public GuesstimateScreenInternalCounterView? childCounter;
    public Texture2D? imageTexture;
    public int depthForImages = 1;
    public Vector2 pivot = Vector2.Zero;
    public bool isVertical;
    public int numElementsPerLine;
    public int counterFirst = 1;
    public int counterLast;
    public int stripingDo = 1;
    public int stripingSkip;
    public float counterSizeX = 1f;
    public float counterSizeYRelativeToX = 1f;
    public bool scaleToFill;

    public override Transform? ChildTransform() => childCounter?.Transform;

    public override void Populate(GuesstimateVisualDataObject zData, int zDepth, IGuesstimateTextureProvider? zTextureProvider)
    {
        var counter = zData.counterBehaviour;
        if (counter?.CounterIsVertical is { } vertical) isVertical = vertical;
        if (counter?.CounterFirst is { } first) counterFirst = first;
        if (counter?.CounterLast is { } last) counterLast = last;
        if (counter?.CounterNumPerLine is { } perLine) numElementsPerLine = perLine;
        if (counter?.CounterScaleToFill is { } fill) scaleToFill = fill;
        if (counter?.CounterStripingDo is { } shown) stripingDo = shown;
        if (counter?.CounterStripingSkip is { } skipped) stripingSkip = skipped;
        base.Populate(zData, zDepth, zTextureProvider);
    }

    public override void PopulatePivot(float? zX, float? zY) => pivot = new Vector2(zX ?? pivot.X, zY ?? pivot.Y);

    public override void PopulateDepth(int? zDepth)
    {
        if (zDepth is { } d) depthForImages = d;
    }

    public override void PopulateImage(Texture2D? zTexture) => imageTexture = zTexture;

    public override void ApplyScale(float zStandardSize, float zStretch, float zSliderScaledSize, bool zResizeX, bool zResizeY)
    {
        counterSizeX = zResizeX ? zSliderScaledSize : zStandardSize;
        counterSizeYRelativeToX = counterSizeX != 0f ? (zResizeY ? zSliderScaledSize : zStandardSize) * zStretch / counterSizeX : 0f;
    }

    public override void RefreshView(float zSliderRawValue, float zStandardSizeSliderValue, float zSliderProportion)
    {
        base.RefreshView(zSliderRawValue, zStandardSizeSliderValue, zSliderProportion);
        RefreshCounter(WholeNumber(zSliderRawValue));
    }

    /// <summary>The largest whole number not above the value, kept inside the int range.</summary>
    public static int WholeNumber(float zValue)
    {
        if (float.IsNaN(zValue)) return 0;
        return (int)Math.Clamp(MathF.Floor(zValue), int.MinValue / 2f, int.MaxValue / 2f);
    }

    private bool warnedOfCap;

    public void RefreshCounter(int zNumber)
    {
        if (childCounter == null) return;
        int count = CalculateNumToShowInCounter(zNumber, counterFirst, counterLast, stripingDo, stripingSkip);
        if (count > MAX_ITEMS_SHOWN)
        {
            if (!warnedOfCap) Dbg.LogWarning("Guesstimate counter asked for " + count + " items; showing " + MAX_ITEMS_SHOWN);
            warnedOfCap = true;
            count = MAX_ITEMS_SHOWN;
        }
        if (scaleToFill) childCounter.ScaledToFill(count, isVertical, pivot, counterSizeX, counterSizeYRelativeToX, imageTexture, depthForImages);
        else childCounter.StandardLayout(count, isVertical, numElementsPerLine, pivot, counterSizeX, counterSizeYRelativeToX, imageTexture, depthForImages);
        if (childCounter.layoutEnabled) childCounter.RefreshLayout(false);
        PlaceGridPivotAtOrigin();
    }

    /// <summary>Moves the grid so that its point at the pivot (fractions of its box) sits at this view's origin.</summary>
    private void PlaceGridPivotAtOrigin()
    {
        var grid = childCounter!;
        var min = grid.GetMinCorner(Transform);
        var max = grid.GetMaxCorner(Transform);
        var point = min + (max - min) * pivot;
        if (point == Vector2.Zero) return;
        // The grid's position is in this view's space when it is a direct child; otherwise carry it there.
        var parent = grid.Transform.Parent;
        var shift = new Vector3(point, 0f);
        if (parent != null && parent != Transform)
        {
            var world = Transform.TransformPoint(shift) - Transform.TransformPoint(Vector3.Zero);
            shift = parent.InverseTransformVector(world);
        }
        grid.SetPosition(grid.Transform.LocalPosition - shift);
    }

    /// <summary>The items from the first item's value up to the number (at most up to the last item's value; 0
    /// means no last), thinned by stripes of so many shown and so many left out.</summary>
    public static int CalculateNumToShowInCounter(int zNumber, int zFirst, int zLast, int zStripeShown, int zStripeSkipped)
    {
        long count = (long)zNumber - zFirst + 1;
        long most = zLast == 0 ? long.MaxValue : (long)zLast - zFirst + 1;
        count = Math.Clamp(count, 0L, Math.Max(0L, most));
        if (zStripeSkipped > 0)
        {
            long shown = Math.Max(0, zStripeShown);
            long period = shown + zStripeSkipped;
            count = shown * (count / period) + Math.Min(count % period, shown);
        }
        return (int)Math.Min(count, int.MaxValue);
    }

    public override Vector3 GetPositionOfAnchorPointInWorld(Vector2 zAnchorPoint)
    {
        if (childCounter == null) return Transform.Position;
        var low = childCounter.GetMinCorner();
        var high = childCounter.GetMaxCorner();
        float z = childCounter.Transform.Position.Z;
        return new Vector3(low.X + (high.X - low.X) * zAnchorPoint.X, low.Y + (high.Y - low.Y) * zAnchorPoint.Y, z);
    }

    public override Vector2 VisualSize()
    {
        if (childCounter == null) return Vector2.Zero;
        var picture = Transform.Parent;
        return childCounter.GetSize(picture);
    }

    public override Vector2 VisualPivotOffset()
    {
        if (childCounter == null) return Vector2.Zero;
        var t = childCounter.Transform;
        var s = t.LocalScale;
        var p = t.LocalPosition;
        var min = childCounter.LocalMinCorner;
        var max = childCounter.LocalMaxCorner;
        return OffsetOfOrigin(new Vector2(p.X + min.X * s.X, p.Y + min.Y * s.Y), new Vector2(p.X + max.X * s.X, p.Y + max.Y * s.Y));
    }
}
