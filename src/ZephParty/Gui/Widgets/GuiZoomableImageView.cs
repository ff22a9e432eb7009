/*
 * Keeps the finger positions of the last update in texture coordinates and compares them with the
 * new ones on each move. HandlePinsMoved applies the zoom first, maps the fingers again, then pans
 * by what is left; subclasses decide in ApplyZoomChange and ApplyPanChange how the image changes.
 * Each move ends with an event carrying the visible rectangle and a fresh baseline.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// Turns one or two fingers into texture coordinates of an image: the change of two fingers' distance is a zoom,
/// the movement of their centre a pan. Working in texture space keeps the point under the fingers in place.
/// </summary>
public abstract class GuiZoomableImageView : GuiAbstractPinchableElementView
{
    private readonly WrappedEvent<GuiZoomableImageEventArgs> visibleUVRectChangeEvent = new();
    private readonly WrappedEvent zoomAppliedEvent = new();
    private readonly WrappedEvent panAppliedEvent = new();
    public float minZoom = 1f;
    public float maxZoom = 3f;
    public TextureWidget? imageTexture;
    public bool trackOutsideWidget = true;
    protected List<Pin> insertedTexturePins = new();
    public Rect allowedAreaUVRect = new(0f, 0f, 1f, 1f);
    protected eZoomStatus status = eZoomStatus.NOT_ZOOMING;
    /// <summary>
    /// Null until first read or set; after that a change of allowedAreaUVRect no longer affects the
    /// width that counts as zoom 1.
    /// </summary>
    protected float? uvRectWidthAtDefaultZoom;

    public IListenableEvent<GuiZoomableImageEventArgs> VisibleUVRectChangeEvent => visibleUVRectChangeEvent;
    public IListenableEvent ZoomAppliedEvent => zoomAppliedEvent;
    public IListenableEvent PanAppliedEvent => panAppliedEvent;
    public Rect AllowedAreaUVRect => allowedAreaUVRect;
    public eZoomStatus Status => status;

    public float UVRectWidthAtDefaultZoom
    {
        get => uvRectWidthAtDefaultZoom ??= allowedAreaUVRect.Width;
        set => uvRectWidthAtDefaultZoom = value;
    }

    /// <summary>
    /// Without a texture, reads fall back to the allowed area and writes are ignored.
    /// </summary>
    protected Rect UV
    {
        get => imageTexture?.UVRect ?? allowedAreaUVRect;
        set { if (imageTexture != null) imageTexture.UVRect = value; }
    }

    public virtual void ForceSetUVRect(Rect zRect)
    {
        UV = zRect;
        // The forced rectangle becomes the new default, so later zoom is measured from it.
        uvRectWidthAtDefaultZoom = zRect.Width;
        visibleUVRectChangeEvent.Trigger(new GuiZoomableImageEventArgs(UV));
    }

    public virtual void ApplyZoomChange(float zMultiplier) => zoomAppliedEvent.Trigger();

    public virtual void ApplyPanChange(Vector2 zMovement) => panAppliedEvent.Trigger();

    public List<Pin> GenerateTexturePins(IReadOnlyList<Pin> zScreenPins, TextureWidget? zTexture, bool zTrackOutsideWidget)
    {
        var result = new List<Pin>(zScreenPins.Count);
        foreach (var pin in zScreenPins)
            result.Add(zTexture == null ? pin : new Pin(pin.SourceFingerId, WidgetHelper.GetProportionInTextureFromScreenPosition(pin.Position, zTexture, zTrackOutsideWidget)));
        return result;
    }

    protected override void HandleNumPinsChanged(List<Pin> zPins)
    {
        base.HandleNumPinsChanged(zPins);
        // Without this new baseline, the first move after a finger is added or lifted would
        // compare lists of different lengths and do nothing.
        insertedTexturePins = GenerateTexturePins(zPins, imageTexture, trackOutsideWidget);
    }

    protected override void HandlePinsMoved(List<Pin> zPins)
    {
        base.HandlePinsMoved(zPins);
        var moved = GenerateTexturePins(zPins, imageTexture, trackOutsideWidget);
        float m = CalculateZoomMultiplierFromPinMovement(insertedTexturePins, moved);
        if (m != 1f)
        {
            ApplyZoomChange(m);
            // The zoom changed how screen points map to the texture, so the earlier result is
            // stale. Measuring again also covers a zoom cut short by its limits.
            moved = GenerateTexturePins(zPins, imageTexture, trackOutsideWidget);
        }
        var movement = CalculateTextureUVMovementFromPinMovement(insertedTexturePins, moved);
        if (movement != Vector2.Zero) ApplyPanChange(movement);
        visibleUVRectChangeEvent.Trigger(new GuiZoomableImageEventArgs(UV));
        // Mapped once more because the pan moved the image under the fingers.
        insertedTexturePins = GenerateTexturePins(zPins, imageTexture, trackOutsideWidget);
    }

    protected override void HandleAllPinsReleased()
    {
        base.HandleAllPinsReleased();
        insertedTexturePins.Clear();
        status = eZoomStatus.NOT_ZOOMING;
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        UV = allowedAreaUVRect;
    }

    /// <summary>
    /// Only two fingers zoom. Distances of 0.2, then 0.3, give 1.5 and ZOOMING_IN; equal distances
    /// give 1 and leave status as it was. A zero distance counts as no zoom, which avoids a
    /// division by zero or a multiplier of 0.
    /// </summary>
    public float CalculateZoomMultiplierFromPinMovement(IReadOnlyList<Pin> zOld, IReadOnlyList<Pin> zNew)
    {
        if (zOld.Count != 2 || zNew.Count != 2) return 1f;
        float d0 = Vector2.Distance(zOld[0].Position, zOld[1].Position);
        float d1 = Vector2.Distance(zNew[0].Position, zNew[1].Position);
        if (d0 == 0f || d1 == 0f) return 1f;
        if (d0 < d1) status = eZoomStatus.ZOOMING_IN;
        else if (d0 > d1) status = eZoomStatus.ZOOMING_OUT;
        return d1 / d0;
    }

    /// <summary>Clamps with the lower bound first: for an inverted range (an over-wide rectangle, a frame larger
    /// than the image) the lower bound wins, where a plain clamp would throw.</summary>
    protected static float ClampLowerFirst(float zV, float zLow, float zHigh) => zV < zLow ? zLow : zV > zHigh ? zHigh : zV;

    /// <summary>
    /// Old minus new, because the visible rectangle moves against the fingers: a centre going from
    /// 0.4 to 0.5 gives -0.1. Lists of different length give no movement, since a changed finger
    /// count shifts the centre by itself.
    /// </summary>
    public static Vector2 CalculateTextureUVMovementFromPinMovement(IReadOnlyList<Pin> zOld, IReadOnlyList<Pin> zNew)
        => zOld.Count != zNew.Count ? Vector2.Zero : CalculateCentrePointOfPins(zOld) - CalculateCentrePointOfPins(zNew);
}
