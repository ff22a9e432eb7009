using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// Base of the widgets that read raw touches (sliders, drag and pinch areas). Once a frame it collects the
/// touches of the touch source, or the primary mouse button in their place (finger id -99; a click shorter than one
/// poll is a touch that begins and ends in one frame), marks which of them
/// may start a new gesture here (began this frame, over its hit volume, not taken by a widget drawn in front, not
/// one a screen change took from the player) and
/// hands them to the subclass; while interaction is not allowed the subclass sees no touches at all.
/// </summary>
public abstract class GuiAbstractTouchableElementView : GuiInteractiveElementView
{
    public const int LEFT_MOUSE_FINGER_ID = -99;

    /// <summary>One touch as the element sees it this frame.</summary>
    public readonly struct ScreenTouch
    {
        public ScreenTouch(int zFingerId, Vector2 zScreenPosition, bool zIsValidForNewGestures, bool zIsEndOfGesture)
        {
            FingerId = zFingerId;
            ScreenPosition = zScreenPosition;
            IsValidForNewGestures = zIsValidForNewGestures;
            IsEndOfGesture = zIsEndOfGesture;
        }

        public int FingerId { get; }
        /// <summary>Screen pixels, origin bottom left.</summary>
        public Vector2 ScreenPosition { get; }
        public bool IsValidForNewGestures { get; }
        public bool IsEndOfGesture { get; }
    }

    protected Collider? colliderToRestrictTo;
    protected eInputMode inputModeType = eInputMode.INVALID;
    // Reused every frame; subclasses must not keep it.
    private readonly List<ScreenTouch> harvested = new();

    public eInputMode InputModeType => inputModeType;

    public Collider? ColliderToRestrictTo => colliderToRestrictTo;

    protected override void Awake() => colliderToRestrictTo = FindCollider();

    protected override void Start()
    {
        base.Start();
        colliderToRestrictTo ??= FindCollider();
    }

    protected override void Update()
    {
        if (IsInteractionAllowed) HandleLatestTouches(HarvestInputTouches());
        else
        {
            harvested.Clear();
            HandleLatestTouches(harvested);
            inputModeType = eInputMode.NONE;
        }
    }

    protected virtual Collider? FindCollider() => FindOwnHitVolume();

    /// <summary>Whether a widget in front of the element can take a touch from it.</summary>
    protected virtual bool WidgetDepthCanBlockCollider => false;

    protected abstract void HandleLatestTouches(List<ScreenTouch> zTouches);

    public List<ScreenTouch> HarvestInputTouches()
    {
        harvested.Clear();
        if (inputModeType != eInputMode.MOUSE)
        {
            int count = TouchInputSingleton.GetInputTouchCount();
            for (int i = 0; i < count; i++)
            {
                var t = TouchInputSingleton.GetInputTouch(i);
                if (t.Phase is < TouchPhase.Began or > TouchPhase.Canceled) continue;
                // A cancelled touch is listed but ends its gesture only when its finger is gone next frame.
                harvested.Add(new ScreenTouch(t.FingerId, t.Position,
                    CheckIfValidForNewGestures(t.Position, t.Phase == TouchPhase.Began) && !GuiCamera.IsTouchFromEarlierScreen(t.FingerId),
                    t.Phase == TouchPhase.Ended));
            }
            inputModeType = harvested.Count > 0 ? eInputMode.TOUCH : eInputMode.NONE;
            if (harvested.Count > 0) return harvested;
        }
        bool held = SafeMouseInput.GetMouseButton(SafeMouseInput.LEFT_MOUSE_BUTTON_INDEX);
        bool began = SafeMouseInput.GetMouseButtonDown(SafeMouseInput.LEFT_MOUSE_BUTTON_INDEX);
        // A click whose press and release fell inside one poll is a touch that begins and ends in this frame.
        if (held || began)
        {
            var m = SafeMouseInput.mousePosition;
            var position = new Vector2(m.X, m.Y);
            harvested.Add(new ScreenTouch(LEFT_MOUSE_FINGER_ID, position,
                CheckIfValidForNewGestures(position, began) && !GuiCamera.IsTouchFromEarlierScreen(GuiCamera.MOUSE_LEFT_TOUCH_ID), !held));
        }
        inputModeType = harvested.Count > 0 ? eInputMode.MOUSE : eInputMode.NONE;
        return harvested;
    }

    protected virtual bool CheckIfValidForNewGestures(Vector2 zScreenPosition, bool zPhaseIsBegan)
        => zPhaseIsBegan && CheckIfMeetsColliderRequirements(zScreenPosition) && !CheckIfBlockedByForeignWidgetObject(zScreenPosition);

    protected virtual bool CheckIfMeetsColliderRequirements(Vector2 zScreenPosition)
        => colliderToRestrictTo == null || ScreenPointOverlapsCollider(colliderToRestrictTo, zScreenPosition);

    public static bool ScreenPointOverlapsCollider(Collider? zCollider, Vector2 zScreenPoint)
        => zCollider != null && GuiCamera.ScreenPointOverlapsCollider(zCollider, zScreenPoint);

    protected bool CheckIfBlockedByForeignWidgetObject(Vector2 zScreenPoint)
    {
        if (!WidgetDepthCanBlockCollider) return false;
        var hit = GuiCamera.Raycast(zScreenPoint);
        return hit != null && hit != SceneObject && DoesForeignWidgetObjectBlockInput(hit);
    }

    /// <summary>True when the object is drawn in front of this element.</summary>
    protected virtual bool DoesForeignWidgetObjectBlockInput(SceneObject zObject)
        => GuiCamera.RaycastDepthOf(zObject) > GuiCamera.RaycastDepthOf(SceneObject);

    public bool CanUseInputModeType(eInputMode zMode) => zMode switch
    {
        eInputMode.TOUCH => inputModeType != eInputMode.MOUSE,
        eInputMode.MOUSE => inputModeType != eInputMode.TOUCH,
        _ => false,
    };

    public static bool TouchIsValid(ZEPHTouch zTouch) => (int)zTouch.phase < 5;
}
