/*
 * Filters the toolkit's press, drag and scroll calls before passing them to the base class.
 * OnPress records the touch that holds the area and starts the block, OnDrag refuses other touches
 * while it is held, and an accepted release or OnDisable clears both. Accepted presses, drags and
 * scrolls also register an interaction for the frame through the remote element found in Awake.
 */
using System.Numerics;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// The toolkit's drag-scroll area under the interaction rule: it refuses touches when interaction is not allowed,
/// sticks to the finger that pressed, blocks the rest of the GUI while pressed and reports every drag step.
/// </summary>
public class GuiDragScrollView : DragScrollView
{
    protected GuiDragScrollRemoteInteractiveElement? remoteInteractiveElement;
    private readonly WrappedEvent onDragMove = new();
    protected int? allowedTouchId;

    public IListenableEvent OnDragMove => onDragMove;

    public int? AllowedTouchId => allowedTouchId;

    /// <summary>
    /// False without a remote element, so the handlers return before they use it unchecked.
    /// </summary>
    public bool IsInteractionAllowed => remoteInteractiveElement != null && remoteInteractiveElement.IsInteractionAllowed;

    protected override void Awake()
    {
        base.Awake();
        remoteInteractiveElement = GetComponent<GuiDragScrollRemoteInteractiveElement>();
        if (remoteInteractiveElement == null) Dbg.LogWarning("GuiDragScrollView on " + SceneObject.Name + " has no GuiDragScrollRemoteInteractiveElement");
    }

    /// <summary>
    /// If touch 1 holds the area, a press, release or drag by touch 2 is dropped, while touch 1
    /// itself passes.
    /// </summary>
    private bool HeldByAnotherTouch(int zTouchId) => IsPressed && allowedTouchId != null && allowedTouchId != zTouchId;

    public override void OnPress(bool zPressed)
    {
        if (!IsInteractionAllowed) return;
        int t = GuiCamera.CurrentTouchId;
        if (HeldByAnotherTouch(t)) return;
        if (zPressed)
        {
            remoteInteractiveElement!.HandleStartBlockingInteraction();
            remoteInteractiveElement.HandleInteractionThisFrame();
            allowedTouchId = t;
        }
        else
        {
            remoteInteractiveElement!.HandleStopBlockingInteraction();
            allowedTouchId = null;
        }
        base.OnPress(zPressed);
    }

    public override void OnDrag(Vector2 zDelta)
    {
        if (!IsInteractionAllowed || HeldByAnotherTouch(GuiCamera.CurrentTouchId)) return;
        remoteInteractiveElement!.HandleInteractionThisFrame();
        base.OnDrag(zDelta);
        // Raised after the base has handled the step, and only for drags that passed the checks
        // above.
        onDragMove.Trigger();
    }

    public override void OnScroll(float zDelta)
    {
        if (!IsInteractionAllowed) return;
        remoteInteractiveElement!.HandleInteractionThisFrame();
        base.OnScroll(zDelta);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Runs without the interaction check, so the block is ended even when interaction is
        // refused or no release arrives.
        remoteInteractiveElement?.HandleStopBlockingInteraction();
        allowedTouchId = null;
    }
}
