/*
 * Shows one of two child views and gates taps according to the state passed to SetState. The
 * locked flag starts true and CURRENT_MODE clears it, so an ENABLED button refuses taps until its
 * step has been current once. Update hands the toggled flag to the interaction view on the same
 * object, so a state change reaches that view with the next Update.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera;

/// <summary>A step button of the profile flow: disabled, enabled, or the current step. A step becomes tappable
/// only after it has once been the current one.</summary>
public class ProfileFlowButtonView : GuiSimpleButtonView
{
    public enum eProfileButtonState
    {
        DISABLED = 0,
        ENABLED = 1,
        CURRENT_MODE = 2,
    }

    public SceneObject? enabledSelectedView;
    public SceneObject? disabledView;

    private ButtonInteractionToggleView? interactionView;
    private bool toggled;
    private bool locked = true;

    public bool Toggled => toggled;
    public bool Locked => locked;

    protected override void Awake()
    {
        base.Awake();
        interactionView = GetComponent<ButtonInteractionToggleView>();
        locked = true;
    }

    public void SetState(eProfileButtonState zState)
    {
        // With either view missing no state can be shown, so the whole button is hidden, whatever
        // state was asked for.
        if (enabledSelectedView == null || disabledView == null)
        {
            SceneObject.SetActive(false);
            return;
        }
        switch (zState)
        {
            case eProfileButtonState.DISABLED:
                enabledSelectedView.SetActive(false);
                disabledView.SetActive(true);
                DisableInteractivity();
                break;
            case eProfileButtonState.ENABLED:
                // Before the first visit locked is true, so ENABLED gives toggled true and no
                // taps; after one CURRENT_MODE it gives toggled false and taps.
                toggled = locked;
                enabledSelectedView.SetActive(true);
                disabledView.SetActive(false);
                if (locked) DisableInteractivity();
                else EnableInteractivity();
                break;
            case eProfileButtonState.CURRENT_MODE:
                toggled = true;
                enabledSelectedView.SetActive(true);
                disabledView.SetActive(false);
                DisableInteractivity();
                // Stays cleared through a later DISABLED, so the next ENABLED is tappable at once.
                locked = false;
                break;
        }
    }

    protected override void Update()
    {
        base.Update();
        interactionView?.RefreshToggleState(toggled);
    }
}
