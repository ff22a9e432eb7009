/*
 * Gives the screen's areas one refresh path: visibility is settled from the status first, and only
 * a visible area then updates its content through OnRefreshView. Subclasses supply the visibility
 * rule and the content.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Overrule;

/// <summary>A part of the overrule screen shown only in some statuses.</summary>
public abstract class OverruleScreenActivateableAreaView : Component
{
    public virtual void BeforeFirstRefresh()
    {
    }

    public virtual void RefreshView(OverrulePartyActivityState zState)
    {
        ManageActiveValue(zState.Status);
        if (ShouldViewBeActive(zState.Status)) OnRefreshView(zState);
    }

    protected abstract void OnRefreshView(OverrulePartyActivityState zState);

    public virtual void ManageActiveValue(eOverruleStatus zStatus)
    {
        bool active = ShouldViewBeActive(zStatus);
        // SetActive is called only on a change, not on every refresh.
        if (SceneObject.ActiveSelf != active) SceneObject.SetActive(active);
    }

    public abstract bool ShouldViewBeActive(eOverruleStatus zStatus);
}
