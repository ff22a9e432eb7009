using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Base of every actor: turns its own 0..1 progress into one effect. Its progress advances whether or not
/// its conditions allow it; only the effect is withheld.</summary>
public abstract class TimelineActor : Component
{
    private readonly ProgressState transitionState = new();
    private List<TimelineActorCondition>? conditions;

    public ProgressState Transition => transitionState;

    /// <summary>The conditions on the actor's own object, gathered once when the actor is created.</summary>
    public IReadOnlyList<TimelineActorCondition>? Conditions => conditions;

    protected override void Awake() => conditions = SceneObject.GetComponents<TimelineActorCondition>();

    /// <summary>Rewinds the progress and applies the start pose (proportion 0).</summary>
    public virtual void Initialise()
    {
        transitionState.Reset();
        UpdateTransition(0f);
    }

    public abstract void HandleTimelineProportionChange(float zProp);

    public virtual void HandleCannotPlay()
    {
    }

    public abstract bool IsTargetNull();

    public void UpdateTransition(float zProportion)
    {
        transitionState.UpdateTransition(zProportion);
        TransitionProportionChanged();
    }

    /// <summary>Forgets the progress without applying anything.</summary>
    public void Reset() => transitionState.Reset();

    protected void TransitionProportionChanged()
    {
        if (ConditionsMet()) HandleTimelineProportionChange(transitionState.Proportion);
        else HandleCannotPlay();
    }

    protected bool ConditionsMet()
    {
        if (conditions == null) return true;
        for (int i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            if (c.IsDestroyed) continue;
            if (!c.CanPlay()) return false;
        }
        return true;
    }
}
