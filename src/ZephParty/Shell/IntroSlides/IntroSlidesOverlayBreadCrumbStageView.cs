/*
 * Switches a breadcrumb between its looks by turning groups of scene objects on and off. Each
 * StateVisual lists the states it belongs to, and RefreshView hides all groups before showing
 * those that list the new state.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.IntroSlides;

/// <summary>One breadcrumb: the objects shown for its active and its inactive look.</summary>
public class IntroSlidesOverlayBreadCrumbStageView : Component
{
    public enum eState
    {
        /// <summary>
        /// The starting value, which differs from both real states, so the first RefreshView with
        /// ACTIVE or IN_ACTIVE is applied.
        /// </summary>
        INVALID = -1,
        ACTIVE = 0,
        IN_ACTIVE = 1,
    }

    public class StateVisual
    {
        public List<eState> states = new();
        public List<SceneObject> activeObjects = new();

        public void SetVisual(bool zActive)
        {
            foreach (var o in activeObjects) o.EnsureActive(zActive);
        }
    }

    public eState currentState = eState.INVALID;
    public List<StateVisual> visuals = new();

    public eState CurrentState => currentState;

    public void RefreshView(eState zState)
    {
        // Repeated calls with the same state stop here and leave the scene objects alone.
        if (zState == currentState) return;
        // Hiding comes first because an object may be in several groups; hiding afterwards could
        // switch off one that was just shown.
        HideAll();
        foreach (var v in visuals)
            if (v.states.Contains(zState)) v.SetVisual(true);
        currentState = zState;
    }

    public void HideAll()
    {
        foreach (var v in visuals) v.SetVisual(false);
    }
}
