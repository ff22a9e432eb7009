/*
 * Places the ray view at another object's position, but only at the moment RefreshView or Follow
 * is called, as the class has no update of its own. Follow first asks whether the current screen's
 * transition allows it.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Visuals;

/// <summary>Keeps the rays centred on a moving object, except during the screen transitions listed.</summary>
public class GuiRayFollowObjectView : Component
{
    public Transform? objectToFollow;
    public GuiAdjustableSunburstVoptView? rayView;
    public Engine.Gui.TextureWidget? spiralTexture;
    public List<eGuiScreenTransitionType> transitionsToNotFollow = new();

    public void RefreshView() => Follow();

    public virtual void Follow()
    {
        if (CanFollowObject()) FollowObject();
    }

    public virtual void FollowObject()
    {
        if (objectToFollow == null || rayView == null) return;
        rayView.Transform.Position = objectToFollow.Position;
    }

    /// <summary>
    /// Only a running transition of a listed type stops the rays; without a transitioning screen, a
    /// transition under way or construction info, they follow.
    /// </summary>
    public virtual bool CanFollowObject()
    {
        if (GuiController.TryCurrentAppGuiState()?.CurrentScreen is not TransitioningGuiScreenState screen) return true;
        if (!screen.IsMidTransition) return true;
        var info = screen.ConstructionInfo;
        return info == null || !transitionsToNotFollow.Contains(info.transitionType);
    }
}
