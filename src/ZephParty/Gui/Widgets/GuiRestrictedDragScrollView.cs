using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Widgets;

/// <summary>A drag-scroll area that moves its list only for drags that start mainly sideways.</summary>
public class GuiRestrictedDragScrollView : GuiDragScrollView
{
    public enum eRestrictionState
    {
        NO_DRAG = 0,
        DRAGGING = 1,
        DRAG_RESTRICTED = 2,
    }

    private eRestrictionState restrictionState = eRestrictionState.NO_DRAG;
    private bool dragAllowed = true;

    public eRestrictionState RestrictionState => restrictionState;

    public void SetDragAllowed(bool zAllowed) => dragAllowed = zAllowed;

    protected override void Start()
    {
        base.Start();
        var sv = ScrollView;
        if (sv == null) return;
        sv.OnDragStarted += HandleDragStarted;
        sv.OnDragFinished += HandleDragFinished;
    }

    public void HandleDragStarted()
    {
        var total = GuiCamera.CurrentTouch?.TotalDelta ?? Vector2.Zero;
        restrictionState = MathF.Abs(total.Y) < MathF.Abs(total.X) ? eRestrictionState.DRAGGING : eRestrictionState.DRAG_RESTRICTED;
    }

    public void HandleDragFinished() => restrictionState = eRestrictionState.NO_DRAG;

    public override void OnPress(bool zPressed)
    {
        base.OnPress(zPressed);
        if (!zPressed) restrictionState = eRestrictionState.NO_DRAG;
    }

    public override void OnDrag(Vector2 zDelta)
    {
        // Our scroll view announces a drag start only from the first drag step it is given, so a press with no
        // verdict yet is judged on its first drag step here.
        if (restrictionState == eRestrictionState.NO_DRAG && IsPressed) HandleDragStarted();
        if (restrictionState == eRestrictionState.DRAGGING && dragAllowed) base.OnDrag(zDelta);
    }
}
