using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.PassPlay.TeamSelect;

/// <summary>One team's wheel of characters: the chosen one large in the middle, the previous one below and the next
/// above, so a drag up brings the previous one in and a drag down the next. A swipe that would lead nowhere is
/// refused and raises nothing.</summary>
public class PassPlayTeamSelectorView : Component, IGuiDragHandler
{
    public const float SWIPE_LENGTH = 80f;

    public bool canLoop = true;
    public float swipeMoveDuration = 0.2f;
    public float itemSpacing = 520f;
    public SceneObject? selectorContent;
    public AvatarImageDisplay? currentDisplay;
    public AvatarImageDisplay? previousDisplay;
    public AvatarImageDisplay? nextDisplay;
    public PassPlayTeamSelectCharacterReservedView? reservedView;
    public Widget? currentWidget;

    private ePlayerAvatarType lastSelectedChar = ePlayerAvatarType.NONE;
    private ePlayerAvatarType lastOtherChar = ePlayerAvatarType.NONE;
    private Vector2 dragTotal;
    private float moveTimer;
    private float moveFrom;
    private bool movementRecorded;

    /// <summary>Raised for a swipe the wheel accepts.</summary>
    public event Action<GuiSwipeScrollView.eSwipeDir>? SwipeAccepted;

    public bool CanLoop => canLoop;
    public ePlayerAvatarType LastSelectedChar => lastSelectedChar;

    /// <summary>True once after the wheel was dragged, for the hint arrows.</summary>
    public bool TakeMovementRecorded()
    {
        bool moved = movementRecorded;
        movementRecorded = false;
        return moved;
    }

    public void BeforeFirstRefresh()
    {
        lastSelectedChar = ePlayerAvatarType.NONE;
        lastOtherChar = ePlayerAvatarType.NONE;
        reservedView?.BeforeFirstRefresh();
    }

    public void RefreshView(bool zReservePriority, ePlayerAvatarType zSelected, ePlayerAvatarType zOther, float zDeltaTime)
    {
        if (zSelected != lastSelectedChar || zOther != lastOtherChar)
        {
            bool selectedChanged = zSelected != lastSelectedChar;
            Show(currentDisplay, zSelected);
            Show(previousDisplay, PassPlayTeamSelectScreenState.GetPrevCharacter(zSelected, canLoop), zSelected);
            Show(nextDisplay, PassPlayTeamSelectScreenState.GetNextCharacter(zSelected, canLoop), zSelected);
            bool reserved = zOther == zSelected && !zReservePriority;
            reservedView?.RefreshView(reserved, false);
            if (currentWidget != null) currentWidget.Color = reserved ? new Color(0.55f, 0.55f, 0.6f, 1f) : Color.White;
            if (selectedChanged && lastSelectedChar != ePlayerAvatarType.NONE)
            {
                // Slide in from the side the new character came from: the next one waits above, the previous below.
                bool forward = PassPlayTeamSelectScreenState.GetNextCharacter(lastSelectedChar, canLoop) == zSelected;
                moveFrom = forward ? itemSpacing : -itemSpacing;
                moveTimer = swipeMoveDuration;
            }
        }
        if (moveTimer > 0f) moveTimer = MathF.Max(0f, moveTimer - zDeltaTime);
        if (selectorContent != null)
        {
            float k = swipeMoveDuration > 0f ? moveTimer / swipeMoveDuration : 0f;
            selectorContent.Transform.LocalPosition = new Vector3(0f, moveFrom * k * k, 0f);
        }
        lastSelectedChar = zSelected;
        lastOtherChar = zOther;
    }

    private static void Show(AvatarImageDisplay? zDisplay, ePlayerAvatarType zCharacter, ePlayerAvatarType zHideIf = ePlayerAvatarType.NONE)
    {
        if (zDisplay == null) return;
        bool visible = zCharacter != ePlayerAvatarType.NONE && zCharacter != zHideIf;
        zDisplay.SceneObject.SetActive(visible);
        if (!visible) return;
        zDisplay.SetCharacter(zCharacter);
        zDisplay.UpdateDisplayedImage();
    }

    public void OnDragStart() => dragTotal = Vector2.Zero;

    public void OnDrag(Vector2 zDelta)
    {
        dragTotal += zDelta;
        movementRecorded = true;
    }

    public void OnDragEnd()
    {
        var direction = Classify(dragTotal);
        dragTotal = Vector2.Zero;
        OnSwipe(direction);
    }

    /// <summary>The drag is measured with y growing upwards: a mostly vertical drag past the swipe length is a swipe.</summary>
    public static GuiSwipeScrollView.eSwipeDir Classify(Vector2 zDrag)
    {
        if (MathF.Abs(zDrag.Y) < SWIPE_LENGTH || MathF.Abs(zDrag.Y) < MathF.Abs(zDrag.X)) return GuiSwipeScrollView.eSwipeDir.NONE;
        return zDrag.Y > 0f ? GuiSwipeScrollView.eSwipeDir.UP : GuiSwipeScrollView.eSwipeDir.DOWN;
    }

    /// <summary>Raises the swipe unless it would leave the wheel where it is.</summary>
    public bool OnSwipe(GuiSwipeScrollView.eSwipeDir zDirection)
    {
        var target = zDirection switch
        {
            GuiSwipeScrollView.eSwipeDir.DOWN => PassPlayTeamSelectScreenState.GetNextCharacter(lastSelectedChar, canLoop),
            GuiSwipeScrollView.eSwipeDir.UP => PassPlayTeamSelectScreenState.GetPrevCharacter(lastSelectedChar, canLoop),
            _ => lastSelectedChar,
        };
        if (target == lastSelectedChar) return false;
        SwipeAccepted?.Invoke(zDirection);
        return true;
    }
}
