/*
 * Holds the references to a bar's widgets and timelines, and lets the owner of a clone set its
 * text, colour and size without checking for missing parts. Timeline calls name a transition type,
 * which ControllerFor maps to a controller that is then initialised, moved to a proportion or
 * completed. The state of slideOut also matters to the text, because SetInstruction leaves the
 * wording alone while that timeline runs.
 */
using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Gui.Visuals;

/// <summary>The shared top bar, designed once in the template container and cloned by each screen that shows it:
/// a coloured bar with one line of instruction text, and its slide and text-fade timelines.</summary>
public class TopBarViewTemplate : GuiViewTemplate
{
    public Engine.Gui.Widget? containerWidget;
    public GuiWidgetTabMo? barContainer;
    public SlottedDynamicLocalisedLabelTabMo? instructionLabel;
    public GuiSpriteTabMo? bar;
    public TimelineController? slideIn;
    public TimelineController? slideOut;
    public TimelineController? fadeInText;
    public TimelineController? fadeOutText;

    public override eGuiViewTemplateType TemplateType => eGuiViewTemplateType.TOP_BAR;

    public void SetInstruction(string? zInstructionStringId)
    {
        if (string.IsNullOrEmpty(zInstructionStringId)) return;
        var label = instructionLabel?.Value;
        if (label is not { IsAlive: true }) return;
        // The label is activated before the slide-out check, so a call during slide-out still
        // shows the label, with its old text.
        label.SceneObject.SetActive(true);
        // The text must not change under a bar that is leaving.
        if (slideOut != null && slideOut.Timeline.IsRunning) return;
        label.SetText(zInstructionStringId);
    }

    public void SetSlottedInstruction(int zSlotNumber, string? zSlotContent) => instructionLabel?.Value?.SetSlotContent(zSlotNumber, zSlotContent);

    public void SetBarColour(Color zColour)
    {
        if (bar?.Value is { } sprite) sprite.Color = zColour;
    }

    public void SetSize(Vector2 zSize)
    {
        // The casts drop the fraction: a height of 220.9 becomes 220.
        if (barContainer?.Value is { } w) w.SetDimensions((int)zSize.X, (int)zSize.Y);
    }

    public void SetInstructionLabelSize(Vector2 zSize)
    {
        if (instructionLabel?.Value?.Widget is { } w) w.SetDimensions((int)zSize.X, (int)zSize.Y);
    }

    /// <summary>Moves the slides' off-screen pose to zDistance above the bar's resting place.</summary>
    public void SetSlideDistance(float zDistance)
    {
        // Only the off-screen ends change, the entry's start and the exit's end. With 300 the bar
        // enters from y = 300 and leaves to y = 300, while both resting ends keep their values.
        var above = new Vector3(0f, zDistance, 0f);
        if (slideIn?.GetComponentInChildren<ObjectSlideTimelineActor>(true) is { } entry) entry.From = above;
        if (slideOut?.GetComponentInChildren<ObjectSlideTimelineActor>(true) is { } exit) exit.To = above;
    }

    /// <summary>
    /// Read from the bar container, so it follows SetSize; it is 0 when there is no container.
    /// </summary>
    public float BarHeight => barContainer?.Value?.Height ?? 0f;

    public void InitialiseTimeline(eTimelineTransitionType zType) => ControllerFor(zType)?.Initialise();

    public void HandleTimelinePropChange(eTimelineTransitionType zType, float zProp)
        => ControllerFor(zType)?.Timeline.UpdateTransitionProportion(zProp);

    public void ForceCompleteTimeline(eTimelineTransitionType zType) => ControllerFor(zType)?.ForceComplete();

    public void ResetAnchors(SceneObject? zParentPanel) => containerWidget?.SetAnchor(zParentPanel);

    public SceneObject? GetLabelObject() => instructionLabel?.Value?.SceneObject;

    /// <summary>
    /// A type not listed gives null, which the timeline methods above turn into no action.
    /// </summary>
    public TimelineController? ControllerFor(eTimelineTransitionType zType) => zType switch
    {
        eTimelineTransitionType.IN => slideIn,
        eTimelineTransitionType.OUT => slideOut,
        eTimelineTransitionType.FADE_TEXT_IN => fadeInText,
        eTimelineTransitionType.FADE_TEXT_OUT => fadeOutText,
        _ => null,
    };
}
