/*
 * Runs a button's overlay fade and its interactivity from one proportion. The flag is passed on at
 * every update, so the button switches at the first one, while the fade is still under way.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Fades a button's "disabled" overlay out (enabling) or in (disabling) while setting its interactivity.</summary>
public class ButtonInteractivityVisualsTimelineActor : TimelineActor
{
    public AnimationCurve curve = TimelineActorCurves.EaseInOut();
    public GuiSimpleButtonView? button;
    public Widget? disabledVisuals;
    public bool enable;

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (disabledVisuals != null)
            disabledVisuals.Alpha = enable ? TimelineActorCurves.Lerp(1f, 0f, curve, zProp) : TimelineActorCurves.Lerp(0f, 1f, curve, zProp);
        button?.EnsureInteractivitySet(enable);
    }

    /// <summary>
    /// Only the button decides this; the overlay is optional and may be null.
    /// </summary>
    public override bool IsTargetNull() => button is not { IsAlive: true };
}
