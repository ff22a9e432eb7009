using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>A button that eases its targets towards a pressed colour, scale and position while held and back to
/// their normal look when released. Paired with another button on its object, it reacts only while that button
/// may react too.</summary>
public class GuiInteractionButtonView : GuiAbstractButtonView
{
    public enum eInteractionType
    {
        RELEASED = 0,
        PRESSED = 1,
    }

    public enum eState
    {
        START_TRANSITION = 0,
        IN_TRANSITION = 1,
        STOP_TRANSITION = 2,
    }

    /// <summary>One eased object: which of its properties ease, to what, and over how long.</summary>
    [Serializable]
    public class TweenTarget
    {
        public SceneObject? targetObject;
        public bool uniqueDuration;
        public float duration = 0.1f;
        public bool colour;
        public bool scale;
        public bool position;
        public Color pressedColour;
        public Vector3 pressedScale;
        public Vector3 pressedPosition;
        public Widget? targetWidget;
        public Color normalColour;
        public Vector3 normalScale;
        public Vector3 normalPosition;
        public float totalTransitionTime;
    }

    private static bool anyCreated;

    protected GuiAbstractButtonView? siblingButtonView;
    public List<TweenTarget> tweenTargets = new();
    protected eInteractionType interaction = eInteractionType.RELEASED;
    protected eState transitionState = eState.STOP_TRANSITION;
    protected float transitioned;
    protected float overallTransition;
    private bool recordedNormals;
    private bool askingSibling;

    public eInteractionType Interaction => interaction;
    public eState TransitionState => transitionState;

    public override bool IsInteractionAllowed
    {
        get
        {
            if (!base.IsInteractionAllowed) return false;
            if (siblingButtonView == null || !siblingButtonView.IsAlive || askingSibling) return true;
            // Two such buttons may name each other; ask across the pair once.
            askingSibling = true;
            try { return siblingButtonView.IsInteractionAllowed; }
            finally { askingSibling = false; }
        }
    }

    // Views built in code fill the targets after adding the component, so the normal look is taken just
    // before the first frame.
    protected override void Start()
    {
        base.Start();
        foreach (var target in tweenTargets)
        {
            if (target.targetObject == null) continue;
            if (target.colour)
            {
                target.targetWidget = target.targetObject.GetComponent<Widget>();
                if (target.targetWidget != null) target.normalColour = target.targetWidget.Color;
            }
            if (target.scale) target.normalScale = target.targetObject.Transform.LocalScale;
            if (target.position) target.normalPosition = target.targetObject.Transform.LocalPosition;
        }
        recordedNormals = true;
        siblingButtonView = FindSiblingButtonView();
        anyCreated = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        transitionState = eState.STOP_TRANSITION;
        if (!anyCreated || !recordedNormals) return;
        foreach (var target in tweenTargets)
        {
            if (target.targetObject == null || target.targetObject.IsDestroyed) continue;
            if (target.colour && target.targetWidget != null) target.targetWidget.Color = target.normalColour;
            if (target.scale) target.targetObject.Transform.LocalScale = target.normalScale;
            if (target.position) target.targetObject.Transform.LocalPosition = target.normalPosition;
        }
    }

    public GuiAbstractButtonView? FindSiblingButtonView()
    {
        foreach (var button in SceneObject.GetComponents<GuiAbstractButtonView>())
            if (!ReferenceEquals(button, this)) return button;
        return null;
    }

    public void ActivateLerp(eInteractionType zInteraction)
    {
        interaction = zInteraction;
        transitionState = eState.START_TRANSITION;
    }

    protected override void HandleButtonPressed()
    {
        base.HandleButtonPressed();
        ActivateLerp(eInteractionType.PRESSED);
    }

    protected override void HandleButtonReleased()
    {
        base.HandleButtonReleased();
        ActivateLerp(eInteractionType.RELEASED);
    }

    protected override void Update()
    {
        base.Update();
        switch (transitionState)
        {
            case eState.START_TRANSITION:
                transitionState = eState.IN_TRANSITION;
                transitioned = 0f;
                break;
            case eState.IN_TRANSITION:
                transitioned += SceneObject.World?.Time.DeltaTime ?? 0f;
                if (EaseTargets()) transitionState = eState.STOP_TRANSITION;
                break;
        }
    }

    /// <summary>Each frame moves from the current look by the elapsed fraction, so the easing slows towards its
    /// end and arrives when the fraction reaches 1. True when every target has arrived.</summary>
    private bool EaseTargets()
    {
        bool pressed = interaction == eInteractionType.PRESSED;
        bool allDone = true;
        foreach (var target in tweenTargets)
        {
            float raw = target.duration <= 0f ? 1f : transitioned / target.duration;
            target.totalTransitionTime = raw;
            float p = EngineMath.Clamp01(raw);
            if (p < 1f) allDone = false;
            var o = target.targetObject;
            if (o == null || o.IsDestroyed) continue;
            if (target.colour && target.targetWidget != null)
                target.targetWidget.Color = Color.Lerp(target.targetWidget.Color, pressed ? target.pressedColour : target.normalColour, p);
            if (target.scale)
                o.Transform.LocalScale = Vector3.Lerp(o.Transform.LocalScale, pressed ? target.pressedScale : target.normalScale, p);
            if (target.position)
                o.Transform.LocalPosition = Vector3.Lerp(o.Transform.LocalPosition, pressed ? target.pressedPosition : target.normalPosition, p);
        }
        return allDone;
    }
}
