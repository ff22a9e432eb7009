using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Widgets;

/// <summary>A toggle button that also toggles when the finger swipes sideways towards the other state: right to
/// turn on, left to turn off. Its owner tells it the toggle state every frame.</summary>
public class GuiSwipeButtonView : GuiSimpleButtonView
{
    protected Vector2 down;
    protected Vector2 up;
    protected bool currentlyToggled;
    /// <summary>Screen pixels of sideways travel a swipe needs.</summary>
    public float minSwipeMagnitude;
    public ButtonInteractionToggleView? toggleView;
    protected bool clickedThisFrame;

    public bool CurrentlyToggled => currentlyToggled;

    public void BeforeFirstRefresh() => toggleView?.BeforeFirstRefresh();

    public void RefreshView(bool zIsToggled)
    {
        currentlyToggled = zIsToggled;
        toggleView?.RefreshToggleState(zIsToggled);
        clickedThisFrame = false;
    }

    protected override void HandleButtonPressed()
    {
        base.HandleButtonPressed();
        down = up = GuiCamera.CurrentTouch?.Position ?? GuiCamera.LastEventPosition;
    }

    protected override void HandleButtonReleased()
    {
        base.HandleButtonReleased();
        up = GuiCamera.LastEventPosition;
        float dx = up.X - down.X;
        bool towardsOtherState = currentlyToggled ? dx < 0f : dx > 0f;
        if (towardsOtherState && MathF.Abs(dx) > minSwipeMagnitude) HandleButtonClicked();
    }

    // A release that is both a swipe and a tap clicks once until the next refresh.
    protected override void HandleButtonClicked()
    {
        if (clickedThisFrame) return;
        clickedThisFrame = true;
        base.HandleButtonClicked();
    }
}
