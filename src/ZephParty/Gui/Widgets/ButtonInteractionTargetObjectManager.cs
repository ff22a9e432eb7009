/*
 * Keeps one shared state for a list of targets, while each target holds its own proportion.
 * BeforeFirstRefresh binds profile data by id and records normal looks once, then resets; after
 * that Refresh is called each frame with the driving flag. Refresh settles the direction first and
 * then advances the targets, and the state reaches IN or OUT when the slowest target has arrived.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>Drives a set of target objects between their normal and changed looks: in while the driving flag
/// (held, or toggled) is set, out when it clears, turning around mid-way from where each target got to.</summary>
[Serializable]
public class ButtonInteractionTargetObjectManager
{
    public enum eTransitionState
    {
        IN = 0,
        OUT = 1,
        TRANSITIONING_IN = 2,
        TRANSITIONING_OUT = 3,
    }

    protected eTransitionState state = eTransitionState.OUT;
    public List<ButtonInteractionTargetObject> targetObjectList = new();
    /// <summary>
    /// Set once data is bound, so a repeated BeforeFirstRefresh only resets and does not record the
    /// normal look anew.
    /// </summary>
    protected bool setTargetValues;

    public eTransitionState State => state;

    public bool IsTransitioning => state is eTransitionState.TRANSITIONING_IN or eTransitionState.TRANSITIONING_OUT;

    public void BeforeFirstRefresh(List<ButtonInteractionProfileTargetData> zTargetData)
    {
        if (!setTargetValues) SetTargetObjectValues(zTargetData);
        ResetTargetObjects();
    }

    public void SetTargetObjectValues(List<ButtonInteractionProfileTargetData> zTargetData)
    {
        foreach (var target in targetObjectList)
        {
            var entry = zTargetData.Find(zD => zD.id == target.targetId);
            // The data object is shared with the profile entry, not copied, so an edit to it shows
            // in each target bound to it. A target without an entry keeps the data it had.
            if (entry != null) target.data = entry.data;
            target.SetNormalValues();
        }
        setTargetValues = true;
    }

    public void ResetTargetObjects()
    {
        state = eTransitionState.OUT;
        foreach (var target in targetObjectList) target.ResetTargetToNormalValues();
    }

    public void Refresh(bool zIsTransitionIn)
    {
        UpdateTransitionState(zIsTransitionIn);
        UpdateTargets(zIsTransitionIn);
    }

    public void UpdateTransitionState(bool zIsTransitionIn)
    {
        // Only the state turns round here; the proportions stay, so a release at 0.4 runs back
        // from 0.4.
        if (!zIsTransitionIn && state is eTransitionState.IN or eTransitionState.TRANSITIONING_IN) state = eTransitionState.TRANSITIONING_OUT;
        else if (zIsTransitionIn && state is eTransitionState.OUT or eTransitionState.TRANSITIONING_OUT) state = eTransitionState.TRANSITIONING_IN;
    }

    // Settled targets are still applied every frame, so a look others changed is put back.
    private void UpdateTargets(bool zIsTransitionIn)
    {
        // A settled set gets a time of 0, which makes the step 0 and leaves each proportion where
        // it is.
        float dt = IsTransitioning ? EngineWorld.Current?.Time.DeltaTime ?? 0f : 0f;
        bool keepGoing = false;
        foreach (var target in targetObjectList)
        {
            float p = target.UpdateLerps(dt, zIsTransitionIn);
            // With inward durations of 0.1 and 0.3 the state stays TRANSITIONING_IN for the full
            // 0.3, the first target waiting at 1. An empty list settles at once.
            if (state == eTransitionState.TRANSITIONING_IN && p < 1f) keepGoing = true;
            if (state == eTransitionState.TRANSITIONING_OUT && p > 0f) keepGoing = true;
        }
        if (keepGoing) return;
        if (state == eTransitionState.TRANSITIONING_IN) state = eTransitionState.IN;
        else if (state == eTransitionState.TRANSITIONING_OUT) state = eTransitionState.OUT;
    }

    /// <summary>Replaces any target with the id by a new one.</summary>
    public ButtonInteractionTargetObject CreateTargetObject(int zId, SceneObject? zObject, string zName)
    {
        // The new target starts with default data, so create targets before BeforeFirstRefresh, or
        // bind them afterwards with SetTargetObjectValues or CacheValues.
        targetObjectList.RemoveAll(zT => zT.targetId == zId);
        var target = new ButtonInteractionTargetObject(zId, zObject, zName);
        targetObjectList.Add(target);
        return target;
    }

    /// <summary>
    /// Matches by id, so zTarget need not be in the list itself; the normal look is not recorded
    /// for the new object.
    /// </summary>
    public void SetTargetSceneObject(ButtonInteractionTargetObject zTarget, SceneObject? zObject)
    {
        foreach (var t in targetObjectList)
            if (t.targetId == zTarget.targetId) t.SetObject(zObject);
    }
}
