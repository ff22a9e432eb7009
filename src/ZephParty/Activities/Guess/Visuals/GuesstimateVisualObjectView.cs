using System.Numerics;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Guess.Visuals;

/// <summary>One object of a picture on the screen: an image or a counter whose size follows the slider.</summary>
public abstract class GuesstimateVisualObjectView : Component
{
    public bool scaleXWithSlider;
    public bool scaleYWithSlider;
    public bool scalingAutoSize;
    public float standardSize = 1f;
    public float stretchYMultiplier = 1f;
    public float sizeAtSliderMax = 1f;
    public int displayedObjectId = -1;

    public int ObjectId => displayedObjectId;

    /// <summary>The transform that holds the drawing.</summary>
    public abstract Transform? ChildTransform();

    public virtual void Populate(GuesstimateVisualDataObject zData, int zDepth, IGuesstimateTextureProvider? zTextureProvider)
    {
        displayedObjectId = zData.Id;
        var scaling = zData.scalingBehaviour;
        if (scaling?.ShouldScaleX is { } sx) scaleXWithSlider = sx;
        if (scaling?.ShouldScaleY is { } sy) scaleYWithSlider = sy;
        if (scaling?.AutoSize is { } auto) scalingAutoSize = auto;
        if (scaling?.SizeAtMax is { } atMax) sizeAtSliderMax = atMax;

        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(zData.PositionX ?? p.X, zData.PositionY ?? p.Y, p.Z);

        string? image = zData.Image;
        PopulateImage(string.IsNullOrEmpty(image) ? null : zTextureProvider?.GetTexture(image));
        PopulatePivot(zData.PivotX, zData.PivotY);

        if (zData.Size is { } size) standardSize = size;
        if (zData.Stretch is { } s) stretchYMultiplier = s >= 0f ? 1f + s : 1f / (1f - s);
        // The picture starts at its standard size.
        ApplyScale(standardSize, stretchYMultiplier, standardSize, scaleXWithSlider, scaleYWithSlider);
        PopulateDepth(zDepth);
    }

    /// <summary>The size for the chosen value: in proportion to the right value (auto size), else between the
    /// standard size and the size at the slider's end.</summary>
    public virtual void RefreshView(float zSliderRawValue, float zStandardSizeSliderValue, float zSliderProportion)
        => ApplyScale(standardSize, stretchYMultiplier, SizeFor(zSliderRawValue, zStandardSizeSliderValue, zSliderProportion), scaleXWithSlider, scaleYWithSlider);

    public float SizeFor(float zSliderRawValue, float zStandardSizeSliderValue, float zSliderProportion)
    {
        if (scalingAutoSize) return zStandardSizeSliderValue != 0f ? zSliderRawValue / zStandardSizeSliderValue * standardSize : standardSize;
        return standardSize + (sizeAtSliderMax - standardSize) * zSliderProportion;
    }

    public abstract Vector3 GetPositionOfAnchorPointInWorld(Vector2 zAnchorPoint);

    public abstract void PopulatePivot(float? zX, float? zY);

    public abstract void PopulateDepth(int? zDepth);

    public abstract void ApplyScale(float zStandardSize, float zStretch, float zSliderScaledSize, bool zResizeX, bool zResizeY);

    public abstract void PopulateImage(Texture2D? zTexture);

    public abstract Vector2 VisualSize();

    /// <summary>Where the view's origin lies inside the drawn rectangle, as fractions across and up.</summary>
    public abstract Vector2 VisualPivotOffset();

    protected static Vector2 OffsetOfOrigin(Vector2 zLow, Vector2 zHigh)
        => new(Engine.Mathx.EngineMath.InverseLerp(zLow.X, zHigh.X, 0f), Engine.Mathx.EngineMath.InverseLerp(zLow.Y, zHigh.Y, 0f));
}
