using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// Turns the toolkit's press, release and click of its hit volume into the app's pressed, released and clicked
/// handlers. Only the touch that pressed it can release or click it, only a press that found interaction allowed
/// can click, it blocks every other element while held, its hit volume grows while held, and it lets go by itself
/// when interaction stops being allowed, when the app is paused or when it is disabled.
/// </summary>
public abstract class GuiAbstractButtonView : GuiInteractiveElementView, IGuiPressHandler, IGuiClickHandler
{
    /// <summary>The touch id of a click made by code (the back key's click of the back button).</summary>
    public const int EXTERNAL_ON_CLICK_TOUCH_ID = 294;

    protected bool isBeingHeldDown;
    protected bool? lastPressDownPassedInteractivityCheck;
    protected int? lastPressDownTouchID;
    protected Collider? buttonCollider;
    protected Vector3 originalColliderExtents;
    private bool hasRecordedExtents;

    public bool IsBeingHeldDown => isBeingHeldDown;

    /// <summary>The toolkit touch id of the last accepted press; kept until the next one.</summary>
    public int? LastPressDownTouchID => lastPressDownTouchID;

    public Collider? ButtonCollider => buttonCollider;

    protected override void Awake() => buttonCollider = FindOwnHitVolume();

    protected override void Start()
    {
        base.Start();
        // Views built in code may add the hit volume after the button.
        buttonCollider ??= FindOwnHitVolume();
    }

    void IGuiPressHandler.OnPress(bool zPressed)
    {
        if (zPressed) ProcessWidgetPress(GuiCamera.CurrentTouchId);
        else ProcessWidgetRelease(GuiCamera.CurrentTouchId);
    }

    void IGuiClickHandler.OnClick() => ProcessWidgetClick(GuiCamera.CurrentTouchId);

    public void ProcessWidgetPress(int zTouchId)
    {
        bool allowed = IsInteractionAllowed;
        if (allowed && !isBeingHeldDown)
        {
            lastPressDownTouchID = zTouchId;
            HandleButtonPressed();
        }
        // Also recorded when another finger already holds the button.
        lastPressDownPassedInteractivityCheck = allowed;
    }

    public void ProcessWidgetRelease(int zTouchId)
    {
        if (IsInteractionAllowed && IsPressingTouch(zTouchId) && isBeingHeldDown) HandleButtonReleased();
    }

    public void ProcessWidgetClick(int zTouchId)
    {
        if (lastPressDownPassedInteractivityCheck == true && IsInteractionAllowed && IsPressingTouch(zTouchId)) HandleButtonClicked();
    }

    private bool IsPressingTouch(int zTouchId) => lastPressDownTouchID == null || lastPressDownTouchID == zTouchId;

    /// <summary>A whole tap in one call, under the same checks as a real touch.</summary>
    public void ExternalOnClick()
    {
        ProcessWidgetPress(EXTERNAL_ON_CLICK_TOUCH_ID);
        ProcessWidgetRelease(EXTERNAL_ON_CLICK_TOUCH_ID);
        ProcessWidgetClick(EXTERNAL_ON_CLICK_TOUCH_ID);
    }

    public void ReleaseIfHeld()
    {
        if (isBeingHeldDown) HandleButtonReleased();
    }

    // A blocking overlay opened or a container switched off: the finger no longer holds this button.
    protected override void Update()
    {
        if (isBeingHeldDown && !IsInteractionAllowed) HandleButtonReleased();
    }

    protected override void OnApplicationPause(bool zPaused)
    {
        if (zPaused && isBeingHeldDown) HandleButtonReleased();
    }

    protected virtual void HandleButtonPressed()
    {
        if (isBeingHeldDown) return;
        RecordColliderExtents();
        SetLargeCollider();
        isBeingHeldDown = true;
        RegisterInteractionThisFrame();
        StartBlockingInteraction();
    }

    protected virtual void HandleButtonClicked()
    {
        SetSmallCollider();
        RegisterInteractionThisFrame();
    }

    protected virtual void HandleButtonReleased()
    {
        SetSmallCollider();
        isBeingHeldDown = false;
        StopBlockingInteraction();
    }

    protected override void HandleDisabled()
    {
        StopBlockingInteraction();
        if (isBeingHeldDown) HandleButtonReleased();
    }

    private void RecordColliderExtents()
    {
        switch (buttonCollider)
        {
            case BoxCollider box: originalColliderExtents = box.Size; hasRecordedExtents = true; break;
            case SphereCollider sphere: originalColliderExtents = new Vector3(sphere.Radius, 0f, 0f); hasRecordedExtents = true; break;
        }
    }

    /// <summary>The hit area grows by the held-button growth (inches, converted for this device) so a finger
    /// that wanders a little off the button keeps it.</summary>
    protected virtual void SetLargeCollider()
    {
        float growth = GuiInches.ToGuiUnits(DebugButtonGrowth.CurrentGrow);
        switch (buttonCollider)
        {
            case BoxCollider box: box.Size = new Vector3(originalColliderExtents.X + growth, originalColliderExtents.Y + growth, 1f); break;
            case SphereCollider sphere: sphere.Radius = originalColliderExtents.X + growth; break;
        }
    }

    protected virtual void SetSmallCollider()
    {
        // Nothing to restore before the first accepted press.
        if (!hasRecordedExtents) return;
        switch (buttonCollider)
        {
            case BoxCollider box: box.Size = originalColliderExtents; break;
            case SphereCollider sphere: sphere.Radius = originalColliderExtents.X; break;
        }
    }
}
