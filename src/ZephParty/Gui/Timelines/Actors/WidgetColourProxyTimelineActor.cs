/*
 * Applies one shared colour fade to the widgets of a proxy group. Members are fetched through
 * GetAllMembers on each update, and WidgetColourTimelineActor.ApplyColour does the colour and
 * visibility work.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Fades the colour of every widget member of its proxy group, in group order.</summary>
public class WidgetColourProxyTimelineActor : ProxyTimelineActor<Widget>
{
    public Color colourFrom = new(1f, 1f, 1f, 1f);
    public Color colourTo = new(1f, 1f, 1f, 0f);
    public AnimationCurve transitionCurve = TimelineActorCurves.Straight();
    public bool switchOffWhenInvisible;

    public virtual AnimationCurve Curve => transitionCurve;

    public Color ColourTo => colourTo;

    public Color ColourFrom => colourFrom;

    public override void HandleTimelineProportionChange(float zProp)
    {
        foreach (var widget in GetAllMembers())
        {
            // A dead member is logged and skipped so the rest still fade. The log here does not
            // depend on switchOffWhenInvisible, unlike the one in ApplyColour.
            if (widget is not { IsAlive: true })
            {
                SceneObjectLog.LogErrorHeirarchyInfo(this, WidgetColourTimelineActor.ERROR_MESSAGE);
                continue;
            }
            WidgetColourTimelineActor.ApplyColour(this, widget, colourFrom, colourTo, Curve, switchOffWhenInvisible, zProp);
        }
    }
}
