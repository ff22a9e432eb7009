using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>Puts a set of actors into their start pose without a timeline: the actors on its direct children that
/// are active when it is created.</summary>
public class TimelineInitialiser : Component
{
    protected readonly List<TimelineActor> actors = new();

    public IReadOnlyList<TimelineActor> Actors => actors;

    protected override void Awake() => CollectActors(SceneObject, actors);

    public void Initialise()
    {
        for (int i = 0; i < actors.Count; i++)
            if (actors[i].IsAlive) actors[i].Initialise();
    }

    /// <summary>Child order, then component order on each child; children not active in the scene are passed over.</summary>
    public static void CollectActors(SceneObject zParent, List<TimelineActor> zInto)
    {
        zInto.Clear();
        foreach (var child in zParent.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            foreach (var c in child.Components)
                if (c is TimelineActor actor && !actor.IsDestroyed) zInto.Add(actor);
        }
    }
}
