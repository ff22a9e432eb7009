using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Moves a panel's clip centre, in fractions of a reference widget's size; at the end the centre sits
/// exactly on <see cref="ToCenter"/> with no offset left.</summary>
public class PanelClipCenterTimelineActor : PanelBaseTimelineActor
{
    public Widget? referenceWidget;
    public Vector2 FromCenter;
    public Vector2 ToCenter;
    public Vector2 Offset;
    public float lastEval;

    public override void Initialise()
    {
        base.Initialise();
        Offset = FromCenter - ToCenter;
        lastEval = 0f;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (targetPanel == null || referenceWidget == null) return;
        if (zProp >= 1f)
        {
            targetPanel.ClipOffset = Vector2.Zero;
            var r = targetPanel.BaseClipRegion;
            targetPanel.BaseClipRegion = new Vector4(ToCenter.X * referenceWidget.Width, ToCenter.Y * referenceWidget.Height, r.Z, r.W);
            return;
        }
        float eval = transitionCurve.Evaluate(zProp);
        targetPanel.ClipOffset = Offset * (eval - lastEval);
        lastEval = eval;
    }
}
