using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// Animates a button's targets by a named profile while the button is held. Under a screen or overlay root the
/// root drives it; with no root above it, it drives itself. Targets come from the view's set-up
/// (<see cref="TargetObjectManager"/>), each matched to the profile's entry with the same id.
/// </summary>
public class ButtonInteractionView : Component
{
    public enum eInteractionType
    {
        RELEASED = 0,
        PRESSED = 1,
    }

    public string chosenProfile = ButtonInteractionProfileHelper.PRESS_PROFILE;
    public GuiAbstractButtonView? buttonView;
    protected bool noRootObject;
    // Not read-only: a cloned view takes its own copy of the targets set up in the scene.
    protected ButtonInteractionTargetObjectManager targetObjectManager = new();
    private GuiRootObjectView? rootObject;
    private bool reportedMissingProfile;

    public GuiAbstractButtonView? ButtonView => buttonView ??= GetComponent<GuiAbstractButtonView>();

    public ButtonInteractionTargetObjectManager TargetObjectManager => targetObjectManager;

    public List<ProfileInfo> profileInfo => ButtonInteractionProfileHelper.GetProfileInfoList();

    protected override void Start()
    {
        rootObject = SceneObject.GetComponentInParent<GuiRootObjectView>(true);
        if (rootObject != null) rootObject.RegisterButtonInteractionView(this);
        else
        {
            noRootObject = true;
            BeforeFirstRefresh();
        }
    }

    protected override void Update()
    {
        if (noRootObject) RefreshView();
    }

    protected override void OnDisable()
    {
        if (targetObjectManager.IsTransitioning) targetObjectManager.ResetTargetObjects();
    }

    protected override void OnDestroy()
    {
        if (rootObject is { IsAlive: true }) rootObject.UnregisterButtonInteractionView(this);
    }

    public virtual void BeforeFirstRefresh()
    {
        _ = ButtonView;
        var transition = FindTransition(TransitionData.eTransitionType.PRESSED);
        if (transition != null) targetObjectManager.BeforeFirstRefresh(transition.targetList);
    }

    public virtual void RefreshView() => targetObjectManager.Refresh(ButtonView is { IsAlive: true, IsBeingHeldDown: true });

    /// <summary>The chosen profile's first transition of a type; a missing one is reported once and leaves the
    /// targets as they are.</summary>
    protected TransitionData? FindTransition(TransitionData.eTransitionType zType)
    {
        var transition = ButtonInteractionProfileHelper.GetProfile(chosenProfile)?.GetTransition(zType);
        if (transition == null && !reportedMissingProfile && ButtonInteractionProfileHelper.ProfilesHaveBeenLoaded)
        {
            reportedMissingProfile = true;
            EngineLog.LogWarning($"{SceneObject.Name}: button profile \"{chosenProfile}\" has no {zType} transition");
        }
        return transition;
    }
}
