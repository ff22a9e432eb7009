/*
 * Holds the cover's template and at most one tracked clone of it, which the block controller
 * creates and removes.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

public class OverallBlockScreenAffectorContainer : Component
{
    public OverallBlockScreenAffectorView? template;
    public OverallBlockScreenAffectorView? overallBlockScreenAffectorView;

    protected override void Awake()
    {
        base.Awake();
        if (template != null) template.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Checks IsAlive each time, so a view destroyed elsewhere reads as null.
    /// </summary>
    public OverallBlockScreenAffectorView? LiveView => overallBlockScreenAffectorView is { IsAlive: true } v ? v : null;

    /// <summary>
    /// Call it only while LiveView is null, since the new clone replaces the tracked reference.
    /// </summary>
    public void CreateView()
    {
        if (template == null) return;
        var clone = template.SceneObject.Clone(SceneObject);
        // Needed because Awake keeps the template inactive.
        clone.SetActive(true);
        overallBlockScreenAffectorView = clone.GetComponent<OverallBlockScreenAffectorView>();
    }

    public void RemoveView()
    {
        if (LiveView is { } v) v.SceneObject.Destroy();
        overallBlockScreenAffectorView = null;
    }
}
