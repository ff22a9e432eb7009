/*
 * Sets the width and height of a panel's clip region from fractions of referenceWidget's size,
 * which is read again on each update. The region's X and Y are kept.
 */
using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Resizes a panel's clip region about its centre, in fractions of a reference widget's size.</summary>
public class PanelClipSizeTimelineActor : PanelBaseTimelineActor
{
    public Widget? referenceWidget;
    public bool useAnchoredHeight;
    public Vector2 FromSize;
    public Vector2 ToSize;

    public override void Initialise()
    {
        base.Initialise();
        // A zero reference height is excluded because the next line divides by it.
        if (!useAnchoredHeight || targetPanel == null || referenceWidget == null || referenceWidget.Height == 0) return;
        // A clip height of 300 over a reference height of 600 gives 0.5 at both ends, so only the
        // width animates.
        FromSize.Y = ToSize.Y = targetPanel.BaseClipRegion.W / referenceWidget.Height;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (targetPanel == null || referenceWidget == null) return;
        var s = zProp >= 1f ? ToSize : TimelineActorCurves.Lerp(FromSize, ToSize, transitionCurve, zProp);
        var r = targetPanel.BaseClipRegion;
        targetPanel.BaseClipRegion = new Vector4(r.X, r.Y, s.X * referenceWidget.Width, s.Y * referenceWidget.Height);
    }
}
