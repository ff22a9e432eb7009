using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Background;

namespace ZephParty.Gui.Framework;

/// <summary>
/// The shared background behind every screen, refreshed first each frame by the top view. It is hidden while a
/// settled screen does not use it and shown otherwise, so it is always there behind transitions. Screens pan and
/// zoom it; both change only the display's texture rectangle, and the rectangle read from the data stays the
/// natural one.
/// </summary>
public class GuiBackgroundView : SingletonBehaviour<GuiBackgroundView>
{
    public TextureWidget? backgroundDisplay;
    private eBackgroundType? displayedBackground;
    private Rect backgroundNaturalUVRect = new(0f, 0f, 1f, 1f);

    public Rect DisplayedUVRect => backgroundDisplay?.UVRect ?? Rect.Zero;

    public float DisplayedBackgroundWidth => backgroundDisplay?.Width ?? 0f;

    public Rect NaturalUVRect => backgroundNaturalUVRect;

    public eBackgroundType? DisplayedBackground => displayedBackground;

    public virtual void RefreshView()
    {
        if (backgroundDisplay == null || !backgroundDisplay.IsAlive) return;
        var current = GuiController.TryCurrentAppGuiState()?.CurrentScreen;
        if (current is TransitioningGuiScreenState { IsMidTransition: false } settled && !settled.UsingSharedBackground)
        {
            backgroundDisplay.SceneObject.EnsureActive(false);
            return;
        }
        EnsureBackgroundIsShowing(eBackgroundType.PROTOTYPE);
        // Without a texture (a packaging fault, already logged) the screen colour below shows instead.
        backgroundDisplay.SceneObject.EnsureActive(backgroundDisplay.MainTexture != null);
    }

    /// <summary>A type without a record is remembered as shown, with a log line, so it is not looked up again.</summary>
    public void EnsureBackgroundIsShowing(eBackgroundType zBackgroundToShow)
    {
        if (displayedBackground == zBackgroundToShow || backgroundDisplay == null) return;
        displayedBackground = zBackgroundToShow;
        var manager = BackgroundManager.Instance;
        var record = manager?.GetBackgroundData(zBackgroundToShow);
        if (manager == null || record == null)
        {
            EngineLog.LogError($"No background data for {zBackgroundToShow}; the background stays empty");
            return;
        }
        var texture = manager.GetBackgroundTexture(zBackgroundToShow);
        backgroundDisplay.Height = record.DisplayHeight;
        backgroundDisplay.MainTexture = texture;
        backgroundNaturalUVRect = record.UVRect;
        backgroundDisplay.UVRect = backgroundNaturalUVRect;
    }

    /// <summary>Wraps x and y into (-1, 1), keeping their sign; width and height stay.</summary>
    public void SetDisplayedUVRect(Rect zUVRect)
    {
        if (backgroundDisplay == null) return;
        backgroundDisplay.UVRect = new Rect(zUVRect.X % 1f, zUVRect.Y % 1f, zUVRect.Width, zUVRect.Height);
    }

    /// <summary>Pans by a screen movement in pixels: the image follows the movement.</summary>
    public void MoveBackground(Vector2 zPixelVector)
    {
        if (backgroundDisplay == null) return;
        var p0 = GetProportionInTextureFromScreenPosition(Vector2.Zero, backgroundDisplay, true);
        var p1 = GetProportionInTextureFromScreenPosition(zPixelVector, backgroundDisplay, true);
        SetDisplayedUVRect(Moved(backgroundDisplay.UVRect, p0 - p1));
    }

    /// <summary>Zooms by a factor around a screen point in pixels, keeping the texture point under it. A factor
    /// that is not a positive number would give an infinite or undefined rectangle and is ignored.</summary>
    public void ZoomBackground(float zZoomAmount, Vector2 zFocus)
    {
        if (backgroundDisplay == null || !(zZoomAmount > 0f) || !float.IsFinite(zZoomAmount)) return;
        var p0 = GetProportionInTextureFromScreenPosition(zFocus, backgroundDisplay, true);
        var r = backgroundDisplay.UVRect;
        SetDisplayedUVRect(new Rect(r.X, r.Y, r.Width / zZoomAmount, r.Height / zZoomAmount));
        var p1 = GetProportionInTextureFromScreenPosition(zFocus, backgroundDisplay, true);
        SetDisplayedUVRect(Moved(backgroundDisplay.UVRect, p0 - p1));
    }

    public void ResetPositionAndZoom()
    {
        if (backgroundDisplay != null) backgroundDisplay.UVRect = backgroundNaturalUVRect;
    }

    public void ResetZoom()
    {
        if (backgroundDisplay == null) return;
        var r = backgroundDisplay.UVRect;
        backgroundDisplay.UVRect = new Rect(r.X, r.Y, backgroundNaturalUVRect.Width, backgroundNaturalUVRect.Height);
    }

    private static Rect Moved(Rect zRect, Vector2 zBy) => new(zRect.X + zBy.X, zRect.Y + zBy.Y, zRect.Width, zRect.Height);

    /// <summary>Where a screen point lies between the widget's bottom-left and top-right corners as drawn by its
    /// camera, per axis; clamped to 0..1 unless tracking outside the widget (0 when the corners coincide, or when
    /// no camera draws the widget).</summary>
    public static Vector2 GetProportionInWidgetFromScreenPosition(Vector2 zScreenPosition, Widget zWidget, bool zTrackOutsideWidget)
    {
        var camera = GuiCamera.FindCameraForLayer(zWidget.SceneObject.Layer, zWidget.SceneObject.World);
        if (camera == null) return Vector2.Zero;
        var corners = zWidget.WorldCorners;
        var bl = camera.WorldToScreen(new Vector3(corners[0].X, corners[0].Y, 0f));
        var tr = camera.WorldToScreen(new Vector3(corners[2].X, corners[2].Y, 0f));
        return new Vector2(MoreMathf.InverseLerp(bl.X, tr.X, zScreenPosition.X, zTrackOutsideWidget),
            MoreMathf.InverseLerp(bl.Y, tr.Y, zScreenPosition.Y, zTrackOutsideWidget));
    }

    /// <summary>The texture point under a screen point, through the widget's current texture rectangle.</summary>
    public static Vector2 GetProportionInTextureFromScreenPosition(Vector2 zScreenPosition, TextureWidget zWidget, bool zTrackOutsideWidget)
    {
        var p = GetProportionInWidgetFromScreenPosition(zScreenPosition, zWidget, zTrackOutsideWidget);
        var r = zWidget.UVRect;
        return new Vector2(MoreMathf.Lerp(r.XMin, r.XMax, p.X, zTrackOutsideWidget), MoreMathf.Lerp(r.YMin, r.YMax, p.Y, zTrackOutsideWidget));
    }
}
