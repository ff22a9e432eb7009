/*
 * Animates the skip button in and out and opens it to clicks only when its intro has ended.
 * BeforeFirstRefresh must run first to hide and lock it; RefreshView then compares the wanted
 * visibility with the remembered one and starts a timeline when they differ.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.QuestionPreview;

/// <summary>The skip button, which animates in once half of the preview has passed. It takes no click before it
/// shows, so an early tap cannot skip the question at once.</summary>
public class PassPlayQuestionPreviewScreenSkipButtonView : Component
{
    public Widget? skipButtonSprite;
    public GuiSimpleButtonView? button;
    public Timeline? introTimeline;
    public Timeline? outroTimeline;
    private bool isSkipButtonVisible;

    public bool IsSkipButtonVisible => isSkipButtonVisible;

    public void BeforeFirstRefresh(Color zButtonColour)
    {
        if (skipButtonSprite != null) skipButtonSprite.Color = zButtonColour;
        introTimeline?.Initialise();
        isSkipButtonVisible = false;
        button?.EnsureInteractivitySet(false);
        button?.SceneObject.SetActive(false);
    }

    public void RefreshView(bool zShowSkipButton, float zDeltaTime)
    {
        if (zShowSkipButton != isSkipButtonVisible)
        {
            isSkipButtonVisible = zShowSkipButton;
            // Active for the outro as well, which could not be seen on an inactive object.
            button?.SceneObject.SetActive(true);
            var timeline = zShowSkipButton ? introTimeline : outroTimeline;
            timeline?.Initialise();
            timeline?.UpdateTransition(zDeltaTime);
            // Clicks are shut off as the outro begins, not when it ends.
            if (!zShowSkipButton) button?.EnsureInteractivitySet(false);
        }
        if (introTimeline is { IsRunning: true }) introTimeline.UpdateTransition(zDeltaTime);
        else outroTimeline?.UpdateTransition(zDeltaTime);
        // Without an intro timeline the button takes clicks as soon as it is shown.
        bool shown = isSkipButtonVisible && (introTimeline == null || introTimeline.HasFinished);
        if (shown) button?.EnsureInteractivitySet(true);
    }
}
