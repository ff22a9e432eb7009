/*
 * Computes a colour from the progress and writes it to one widget. The work sits in the static
 * ApplyColour, which the proxy actor also calls for each live member, passing itself as the
 * component to log against.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Fades a widget's colour from <see cref="colourFrom"/> to <see cref="colourTo"/>; optionally switches
/// the widget's object off while it is fully transparent.</summary>
public class WidgetColourTimelineActor : TimelineActor
{
    public const string ERROR_MESSAGE = "I AM ERROR!";

    public Color colourFrom = new(1f, 1f, 1f, 1f);
    public Color colourTo = new(1f, 1f, 1f, 0f);
    public AnimationCurve transitionCurve = TimelineActorCurves.Straight();
    public bool switchOffWhenInvisible;
    public Widget? sprite;

    public virtual AnimationCurve Curve => transitionCurve;

    public Color ColourTo => colourTo;

    public Color ColourFrom => colourFrom;

    public Widget? Sprite => sprite;

    public override void HandleTimelineProportionChange(float zProp)
        => ApplyColour(this, sprite, colourFrom, colourTo, Curve, switchOffWhenInvisible, zProp);

    public override bool IsTargetNull() => sprite is not { IsAlive: true };

    /// <summary>The colour effect shared with the proxy colour actor.</summary>
    internal static void ApplyColour(Component zActor, Widget? zWidget, Color zFrom, Color zTo, AnimationCurve? zCurve,
        bool zSwitchOff, float zProp)
    {
        var c = TimelineActorCurves.Lerp(zFrom, zTo, zCurve, zProp);
        if (zWidget is not { IsAlive: true })
        {
            // A missing or dead widget is reported only when switching off is enabled; otherwise
            // the update ends silently.
            if (zSwitchOff) SceneObjectLog.LogErrorHeirarchyInfo(zActor, ERROR_MESSAGE);
            return;
        }
        if (zSwitchOff)
        {
            // The interpolated alpha decides, not the widget's present colour: 0 switches the
            // object off and 0.01 switches it back on. SetActive is called only when the state
            // differs.
            bool visible = c.a > 0f;
            if (zWidget.SceneObject.ActiveSelf != visible) zWidget.SceneObject.SetActive(visible);
        }
        // Written even when the object was just switched off, so its colour still matches the
        // progress.
        zWidget.Color = c;
    }
}
